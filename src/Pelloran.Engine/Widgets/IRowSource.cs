namespace Pelloran.Engine.Widgets;

/// <summary>Makes and fills the rows of a <see cref="RecyclingList"/>.</summary>
public interface IRowSource
{
    /// <summary>A new row object, which the list parents and places.</summary>
    SceneObject CreateRow(int index);

    /// <summary>Makes a new or reused row show an item.</summary>
    void UpdateRow(SceneObject row, int index);

    /// <summary>A row has left the view, and waits to be reused.</summary>
    void ParkRow(SceneObject row) { }
}
