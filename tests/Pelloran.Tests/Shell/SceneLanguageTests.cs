using static Pelloran.Shell.SceneLanguage.LanguageToolExtensions;
using static Pelloran.Shell.SceneLanguage.TYPE_LANGUAGE;

namespace Pelloran.Tests.Shell;

public sealed class SceneLanguageTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_of_language_redraws_every_kind_of_element_at_once_and_survives_a_relaunch()
    {
        var screen = Start();
        var label = Text(screen);
        var field = screen.Field(Place.Origin);
        field.Owner.Add(new SetupTextInputByLanguage { keyText = 0 });
        var flag = screen.Sprite(Icon.FlagEn.Sprite());
        flag.Owner.Add(
            new SetupSpriteByLanguage { english = flag.Sprite, vietnamese = Icon.FlagVi.Sprite() }
        );
        var voice = screen.Add<AudioSource>();
        screen.Add(new SetupSoundByLanguage { keySound = 12 });
        var view = screen.Add<View>();
        screen.Add<LanguageCheckChangeSetDirty>();
        game.Step();
        Settings.instance.sound.v = false;
        Assert.Equal(
            ("Dig\nhere\n_", "Dig\nhere\n_", 0),
            (label.Text, field.Placeholder.Text, view.Redraws)
        );

        LANGUAGE = VIETNAMESE;

        Assert.Equal(("Đào", "Đào", 1), (label.Text, field.Placeholder.Text, view.Redraws));
        Assert.Equal(Icon.FlagVi.Sprite(), flag.Sprite);
        Assert.Same(game.Runtime.Audio.Clip("voice/vi/DinosaurNotAvaiable"), voice.Clip);

        game.Relaunch();
        Assert.Equal("Đào", Text(Start()).Text);
        Assert.Equal(Language.Type.vi, Settings.instance.language.v);
    }

    [Fact]
    public void Choosing_the_current_language_again_stores_and_posts_nothing()
    {
        Start();
        var posts = 0;
        EventDispatcher.Instance!.RegisterListener(EventID.OnChangeLanguage, (_, _) => posts++);

        LANGUAGE = ENGLISH;

        Assert.Equal((0, false), (posts, game.Machine.SavedPreferences().HasKey("key_language")));
    }

    [Theory]
    [InlineData(1, Language.Type.de, "Dig\nhere\n_")]
    [InlineData(7, Language.Type.vi, "")]
    [InlineData(99, Language.Type.it, "")]
    public void The_stored_scene_language_overrules_the_stored_setting_if_it_means_anything(
        int stored,
        Language.Type locale,
        string text
    )
    {
        game.Machine.Store(preferences =>
        {
            preferences.SetInt("key_language", stored);
            preferences.SetInt("Settings_Language", (int)Language.Type.it);
        });

        var label = Text(Start());
        game.Step();

        Assert.Equal((locale, text), (Settings.instance.language.v, label.Text));
        Assert.Equal((int)locale, game.Machine.SavedPreferences().GetInt("Settings_Language"));
    }

    [Fact]
    public void An_element_that_is_off_stops_listening_and_catches_up_when_it_is_back()
    {
        var label = Text(Start());
        label.Owner.Active = false;
        LANGUAGE = VIETNAMESE;
        Assert.StartsWith("Dig", label.Text);

        label.Owner.Active = true;
        Assert.Equal("Đào", label.Text);
    }

    [Fact]
    public void Elements_without_a_row_say_so_and_do_not_hold_up_the_others()
    {
        var screen = Start();
        var unassigned = Text(screen, LanguageElement.NoRow);
        screen.Child("Voice").Add<SetupSoundByLanguage>();
        var assigned = Text(screen);
        var fault = Assert.Throws<InvalidOperationException>(() => game.Step());

        LANGUAGE = VIETNAMESE;

        const string Complaint = "Update text fail! Not assign key text on gameobject: ";
        Assert.Equal(Complaint + "Voice", fault.InnerException?.Message);
        Assert.Equal(2, game.Log.Errors.Count(line => line == Complaint + unassigned.Owner.Name));
        Assert.Equal(("as built", "Đào"), (unassigned.Text, assigned.Text));
    }

    [Fact]
    public void Maintenance_levels_the_columns_filters_them_and_exports_their_letters()
    {
        LanguageAssets.Register(game.Runtime.Resources);
        var texts = LanguageAssets.Instance.TextDict;
        texts.keys = ["k", "ke"];
        foreach (var column in texts.All)
            column.Clear();
        texts.english = ["one", "eon", "surplus"];
        texts.vietnamese = ["một"];

        ValidateHeightTextDictionary(texts);
        ExportAllCharacter(game.Machine.Folder);

        Assert.Equal(
            ["Keys", "English", "Vietnamese"],
            GetListNameDictionary(useDisplayConfig: true)
        );
        Assert.Equal(
            [
                ["k", "ke"],
                ["one", "eon"],
                ["một", ""],
            ],
            GetAllListTextDictionary(useDisplayConfig: true)
        );
        Assert.Equal("keonmột", File.ReadAllText(game.Machine.PathOf("allletter.txt")));
        Assert.Equal(16, File.ReadAllLines(game.Machine.PathOf("allline.txt")).Length);
    }

    private static Label Text(SceneObject screen, int row = 0)
    {
        var label = screen.Label(Styles.Body, Place.Full, "as built");
        label.Owner.Add(new SetupTextByLanguage { keyText = row });
        return label;
    }

    private SceneObject Start()
    {
        var services = game.Root.Child("Services");
        services.Add<EventDispatcher>();
        services.Add<SettingsPref>();
        services.Add<SettingsUpdate>();
        var texts = services.Add<RegisterDictionary>().textDictionary;
        texts.english[0] = texts.german[0] = "Dig__here___";
        texts.vietnamese[0] = "Đào";
        return game.Root.ScreenRoot();
    }

    private sealed class View : Component, DirtyInterface
    {
        public int Redraws { get; private set; }

        public void makeDirty() => Redraws++;
    }
}
