/*
 * Holds the profile as one property per field, and reads and writes them all through a single list
 * found by reflection. Both directions walk Entries, so a new public property joins the JSON
 * without further code if its type is one that the two switches know. The field's type picks the
 * JSON form: number, flag, or text, which also carries the dates.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelloran.Account;

/// <summary>The user's profile. The name of each field is its key on the wire and in the saved session.</summary>
[StoredIn("AppDataS")]
public sealed class UserData : Data
{
    public readonly VO<string> id = new("");
    public readonly VO<string> username = new("");
    public readonly VO<string> full_name = new("");
    public readonly VO<string> password = new("");
    public readonly VO<string> email = new("");
    public readonly VO<string> about = new("");
    public readonly VO<string> avatar = new("");
    public readonly VO<string> status = new("");
    public readonly VO<DateTime> update_time = new();
    public readonly VO<DateTime> create_time = new();
    public readonly VO<string> address = new("");
    public readonly VO<string> remember_token = new("");
    public readonly VO<string> phone = new("");
    public readonly VO<DateTime> birthday = new();
    public readonly VO<string> role_id = new("");
    public readonly VO<DateTime> modify_time = new();
    public readonly VO<string> modify_by = new("");
    public readonly VO<string> gender = new("");
    public readonly VO<int> login_type = new(0);
    public readonly VO<string> is_connect = new("");
    public readonly VO<string> ip = new("");
    public readonly VO<string> first_name = new("");
    public readonly VO<string> last_name = new("");
    public readonly VO<string> device_info = new("");
    public readonly VO<string> os_info = new("");
    public readonly VO<string> coins = new("");
    public readonly VO<string> app_id = new("");
    public readonly VO<string> create_by = new("");
    public readonly VO<string> device_id = new("");
    public readonly VO<bool> signup = new(false);

    /// <summary>
    /// Takes the public fields by reflection, so renaming one changes its key, and a value saved
    /// under the old name is no longer found. A field that holds no WrapProperty becomes null in
    /// the cast and drops out. The sort is needed because GetFields promises no order.
    /// </summary>
    private IEnumerable<(string Key, WrapProperty Property)> Entries =>
        from member in typeof(UserData).GetFields()
        let property = member.GetValue(this) as WrapProperty
        where property?.p == this
        orderby property.n
        select (member.Name, property);

    public JsonObject convertToJSON()
    {
        var json = new JsonObject();
        foreach (var (key, property) in Entries)
        {
            // The last case casts to string, so a field of a further type, say a float, would
            // throw here until it has its own case in both switches. Dates are written with the
            // invariant culture, so the device's language does not alter them.
            json[key] = property switch
            {
                VO<int> number => number.v,
                VO<bool> flag => flag.v,
                VO<DateTime> date => date.v.ToString(
                    AppData.DateTimeFormat,
                    CultureInfo.InvariantCulture
                ),
                _ => (string?)property.getValue(),
            };
        }
        return json;
    }

    public void parseJson(JsonElement json)
    {
        foreach (var (key, property) in Entries)
        {
            // Every property is written, found or not: a missing key gives 0, false, empty text or
            // the lowest date, and nothing of an earlier profile remains.
            property.addValue(
                property switch
                {
                    VO<int> => json.IntAt(key) ?? 0,
                    VO<bool> => json.BoolAt(key) ?? false,
                    VO<DateTime> => ParseDate(json.TextAt(key)),
                    _ => json.TextAt(key) ?? "",
                }
            );
        }
    }

    /// <summary>
    /// Parses an Undefined element, in which no key is found, so each field takes its fallback.
    /// </summary>
    public void reset() => parseJson(default);

    /// <summary>
    /// Null, empty or unreadable text gives DateTime.MinValue instead of an error. The invariant
    /// culture reads the month first: 03/04/2020 is 4 March.
    /// </summary>
    private static DateTime ParseDate(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date)
            ? date
            : DateTime.MinValue;
}
