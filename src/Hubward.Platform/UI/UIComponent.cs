namespace Hubward.Platform.UI;

/// <summary>A component that occupies a rectangle of a canvas.</summary>
public abstract class UIComponent : Component
{
    private UIRect? rect;

    /// <summary>The object's rectangle, added if it has none.</summary>
    public UIRect UIRect => rect ??= Get<UIRect>() ?? Object.Add<UIRect>();
}
