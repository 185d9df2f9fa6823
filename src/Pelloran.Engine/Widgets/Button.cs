namespace Pelloran.Engine.Widgets;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public class Button : Control
{
    /// <summary>Raised by each click, from the pointer, a key or code.</summary>
    public event Action? Clicked;

    /// <summary>Clicks it from code, as a shortcut key does; nothing while it cannot be clicked.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
            Clicked?.Invoke();
    }

    protected override void OnClick() => Click();
}
