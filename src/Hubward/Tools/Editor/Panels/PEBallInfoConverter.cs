namespace Hubward.Tools;

/// <summary>One ball of the level's start area in the level-information panel.</summary>
public sealed class PEBallInfoConverter : Component
{
    private static readonly EBallType[] Kinds = Enum.GetValues<EBallType>();

    public Dropdown infoDropdown = null!;

    public void Startup(EBallType ball)
    {
        infoDropdown.SetOptions(Kinds.Select(kind => kind.ToString()));
        infoDropdown.SetSilently(Array.IndexOf(Kinds, ball));
    }

    public EBallType Selected => Kinds[Math.Clamp(infoDropdown.Value, 0, Kinds.Length - 1)];
}
