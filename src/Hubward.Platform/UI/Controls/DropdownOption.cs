namespace Hubward.Platform.UI;

/// <summary>One row of an open dropdown's list, which picks its option when clicked.</summary>
internal sealed class DropdownOption : Control
{
    public Dropdown Owner { get; init; } = null!;

    public int Index { get; init; }

    protected internal override void WhenClicked()
    {
        if (IsUsable)
            Owner.Pick(Index);
    }
}
