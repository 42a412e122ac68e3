namespace Hubward.Mechanics;

/// <summary>The templates that connection lines are made from.</summary>
public sealed class CLineConnectionPrefabs
{
    public Template p_DefaultLineConnection = null!;
    public Template p_ArrowLineConnection = null!;
    public Template p_PreviewLineConnection = null!;
    public Template p_MenuLineConnection = null!;
    public Template p_DottedLineConnection = null!;
}
