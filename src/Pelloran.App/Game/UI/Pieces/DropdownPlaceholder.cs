namespace Pelloran.Game.UI;

/// <summary>Puts a prompt before the options of the dropdown on its object, and selects it.</summary>
public sealed class DropdownPlaceholder : Component
{
    public string _placeHolder = "";

    protected override void OnStart()
    {
        if (Owner.Get<Dropdown>() is not { } dropdown)
            return;
        dropdown.Options = [_placeHolder, .. dropdown.Options];
        dropdown.Value = 0;
    }
}
