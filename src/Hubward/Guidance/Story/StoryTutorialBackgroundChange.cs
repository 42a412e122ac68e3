namespace Hubward.Guidance;

/// <summary>The pieces of a dialogue's background that slide or grow out of view for some lines.</summary>
public sealed partial class StoryTutorialBackgroundChange : Component
{
}
