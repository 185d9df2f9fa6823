/*
 * Checks how a TxtLanguage picks its text, and the tables that tie locales to numbers, names and
 * supported languages. A text is chosen by the locale in Settings.instance, falls back on the
 * default text, and gives way to a forced language.
 */
namespace Pelloran.Tests.Shell;

public sealed class TxtLanguageTests
{
    private static readonly TxtLanguage Rate = new(
        "Rate us",
        vi: "Đánh giá",
        fr: "Notez-nous",
        de: ""
    );

    /// <summary>
    /// The match is exact: "vi_rVN" does not borrow the text of "vi" but gets the default.
    /// </summary>
    [Theory]
    [InlineData("en", "Rate us")]
    [InlineData("vi", "Đánh giá")]
    [InlineData("vi_rVN", "Rate us")]
    [InlineData("de", "Rate us")]
    public void A_text_follows_the_settings_exact_locale_unless_a_language_is_forced(
        string locale,
        string shown
    )
    {
        using var game = TestGame.Empty();
        Settings.instance.language.v = Enum.Parse<Language.Type>(locale);

        Assert.Equal(shown, Rate.get());
        Assert.Equal(shown, Rate.get(new Language.Force.None()));
        Assert.Equal(
            "Notez-nous",
            Rate.get(new Language.Force.Have { language = { v = Language.Type.fr } })
        );
    }

    [Fact]
    public void Adding_a_locale_again_replaces_its_text_in_place()
    {
        var text = new TxtLanguage("Hello", vi: "Chào");
        text.add(Language.Type.de, "Hallo");
        text.add(Language.Type.vi, "Xin chào");

        // Vietnamese keeps its uid of 1 and its place before German, although it was added again
        // last.
        Assert.Equal(
            [(1u, "Xin chào"), (2u, "Hallo")],
            text.locales.vs.Select(each => (each.uid, each.txt.v))
        );
    }

    [Fact]
    public void The_locale_table_agrees_with_the_numbers_that_are_stored()
    {
        // Enum values come sorted by number, so the table must list every locale in that same
        // order.
        Assert.Equal(Enum.GetValues<Language.Type>(), Language.dict.Keys);
        // Settings are saved as these numbers, so renumbering would turn a player's stored
        // language into another.
        Assert.Equal((115, 602), ((int)Language.Type.en, (int)Language.Type.vi));
        Assert.Equal("English (United States,Computer)", Language.dict[(Language.Type)200]);
        Assert.Equal("Zulu (South Africa)", Language.dict[(Language.Type)626]);
    }

    [Fact]
    public void What_is_not_supported_counts_as_English()
    {
        Assert.Equal(
            [1, 0],
            new[] { Language.Type.vi, Language.Type.fr }.Select(Language.GetSupportIndex)
        );
        // Numbers on either side of the supported range give English instead of failing.
        Assert.Equal(
            [Language.Type.en, Language.Type.vi, Language.Type.en],
            new[] { -1, 1, 2 }.Select(Language.GetSupportType)
        );
        Assert.Equal(
            ["ge", "en"],
            new[] { SystemLanguage.German, (SystemLanguage)99 }.Select(each => each.ToLangCode())
        );
    }
}
