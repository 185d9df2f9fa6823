namespace Pelloran.Framework.Lists;

/// <summary>A list adapter, as its rows see it.</summary>
public interface IQUILLET
{
    /// <summary>Gives one row a size along the list, lays the list out again and gives the size.</summary>
    float RequestRowSize(int itemIndex, float requestedSize, bool keepItemEnd = false);
}

/// <summary>A row view, as its node and its content see it.</summary>
public interface QuilletHolderInterface
{
    /// <summary>Binds the view to a row node of its class; any other is ignored.</summary>
    void setHolder(RowNode holder);

    /// <summary>The row's rectangle as last measured.</summary>
    TransformChange getTransformChange();

    /// <summary>Has the row measure itself in its next frame, as something in it changed size.</summary>
    void RequestMeasuring();
}
