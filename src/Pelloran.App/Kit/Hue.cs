namespace Pelloran.Kit;

/// <summary>The colours that buttons come in.</summary>
public enum Hue
{
    Orange,
    Green,
    Blue,
    Purple,
    Red,
    Teal,
    Cream,
}
