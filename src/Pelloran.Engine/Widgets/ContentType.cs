namespace Pelloran.Engine.Widgets;

/// <summary>What may be typed into an <see cref="InputField"/>.</summary>
public enum ContentType
{
    Standard,

    /// <summary>Digits after an optional minus sign.</summary>
    IntegerNumber,

    /// <summary>A whole number, with at most one decimal point or comma.</summary>
    DecimalNumber,

    /// <summary>Digits after an optional plus sign.</summary>
    PhoneNumber,
}
