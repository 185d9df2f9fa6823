/*
 * Gives the framework's tests a node that can hold others of its own type, as its lid or among its
 * items; Padded adds a date and a byte array to the inherited properties.
 */
namespace Pelloran.Tests.Framework;

/// <summary>A node with a property of every kind.</summary>
public class Crate : Data
{
    public readonly VO<int> weight = new(0);
    public readonly VO<string> label = new("");
    public readonly VD<Crate> lid = new();
    public readonly LO<int> marks = new();
    public readonly LD<Crate> items = new();
    public readonly VO<ReferenceData<Crate>> twin = new();
    public readonly LO<Vector3> corners = new();

    public static Crate Of(int weight) => new() { weight = { v = weight } };

    public sealed class Padded : Crate
    {
        [NameByte(10)]
        public readonly VO<DateTime> packed = new();
        public readonly VO<byte[]> seal = new([]);
    }
}
