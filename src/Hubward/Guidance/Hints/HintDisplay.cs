namespace Hubward.Guidance;

/// <summary>The HUD's place for a hint. It keeps the hint it is given and shows nothing yet.</summary>
public sealed class HintDisplay : Component
{
    public CHintInfo? Info { get; private set; }

    public void Startup(CHintInfo info) => Info = info;

    public void End() => Info = null;
}
