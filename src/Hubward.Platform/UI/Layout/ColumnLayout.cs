namespace Hubward.Platform.UI;

/// <summary>Places its children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int MainAxis => 1;
}
