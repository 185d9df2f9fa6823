/*
 * Gives the kinds of sign-in a shared shape: a type tag and a JSON form. By default a kind writes
 * an empty object and reads nothing back, which suits those without fields here.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelloran.Account;

/// <summary>What a player signs in with.</summary>
[StoredIn("LoginS")]
public abstract class Account : Data
{
    public enum Type
    {
        None,
        Facebook,
        Phone,
        Google,
    }

    public abstract Type getType();

    public virtual JsonObject convertToJSON() => [];

    public virtual void parseJSON(JsonElement json) { }
}

[StoredIn("LoginS")]
public sealed class AccountNone : Account
{
    public override Type getType() => Type.None;
}

[StoredIn("LoginS")]
public sealed class AccountGoogle : Account
{
    public override Type getType() => Type.Google;
}
