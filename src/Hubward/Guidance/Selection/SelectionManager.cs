/*
 * Keeps one marker for each selected object and is reached by the hints through its static
 * instance. Callers pick a template with GetRepresentation and pass it to SelectObjects, which
 * clears the old selection and builds a marker for each object through SelectObject. Level events
 * clear the selection too, while the HUD's hide and show calls only switch the markers off and on.
 */
namespace Hubward.Guidance;

/// <summary>Owns the markers that point the player at objects. Each new selection replaces the last.</summary>
public sealed class SelectionManager : GameScreenDisplay
{
    public static SelectionManager instance = null!;

    public GameHUD? m_GameHud;
    public Template p_DefaultRepresentation = null!;
    public Template p_UIRepresentation = null!;
    public Template p_ClickRepresentation = null!;
    public Template p_SwipeDownRepresentation = null!;
    /// <summary>
    /// Filled and emptied together with m_Selection, so a change to one list needs the same change
    /// to the other.
    /// </summary>
    public List<SceneObject> m_CurrentlySelectedObjects = [];
    public List<SelectionRepresentation> m_Selection = [];

    static SelectionManager() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        instance = this;
        if (m_GameHud is not null)
            Startup(m_GameHud);
    }

    protected override void WhenStarted()
    {
        if (LevelGameHolder.instance.OrNull() is not { } holder)
            return;
        // A marker left over from the last level would point at an object that is no longer in
        // play.
        holder.e_OnLevelCreated.Add(this, _ => DeselectAll());
        holder.e_OnReturnToMainMenu.Add(DeselectAll);
        holder.e_OnLevelSuccess.Add(DeselectAll);
    }

    /// <summary>Whether markers of this kind belong under the HUD's overlay area.</summary>
    public static bool IsSelectionOnUI(ESelectionType type) => type != ESelectionType.ARROW;

    public Template GetRepresentation(ESelectionType type) => type switch
    {
        ESelectionType.SWIPE_DOWN => p_SwipeDownRepresentation,
        ESelectionType.CLICK => p_ClickRepresentation,
        _ => p_DefaultRepresentation,
    };

    /// <summary>
    /// With A and B selected, a call for B and C removes both old markers and makes new ones for B
    /// and C. Null or an empty list only clears.
    /// </summary>
    public void SelectObjects(IEnumerable<SceneObject>? objects, Template? template = null, Transform? parent = null)
    {
        // Copied first, since a caller may hand back the current selection.
        var wanted = objects?.ToList() ?? [];
        DeselectAll();
        foreach (var selected in wanted)
            SelectObject(selected, template, parent);
    }

    public void AddSelectObjects(IEnumerable<SceneObject> objects, Template? template = null, Transform? parent = null)
    {
        foreach (var selected in objects)
        {
            if (!m_CurrentlySelectedObjects.Contains(selected))
                SelectObject(selected, template);
        }
    }

    public void SelectObject(SceneObject? obj, Template? template = null, Transform? parent = null)
    {
        // A null or destroyed object is passed over, so neither list gets an entry for it.
        if (obj.OrNull() is not { } selected)
            return;
        m_CurrentlySelectedObjects.Add(selected);
        var marker = (template ?? p_DefaultRepresentation).Instantiate(parent).Require<SelectionRepresentation>();
        marker.Startup(selected);
        m_Selection.Add(marker);
    }

    /// <summary>
    /// The marker goes under the element's own parent, which makes it a sibling of the element.
    /// </summary>
    public void SelectUIElement(SceneObject element) => SelectObjects([element], p_UIRepresentation, element.Transform.Parent);

    public void UnselectObject(SceneObject obj)
    {
        m_CurrentlySelectedObjects.Remove(obj);
        // An object without a marker ends the call here, so unselecting it twice does no harm.
        if (m_Selection.Find(marker => marker.m_SelectedObject == obj) is not { } found)
            return;
        found.OrNull()?.Unselect();
        m_Selection.Remove(found);
    }

    public void DeselectAll()
    {
        m_CurrentlySelectedObjects.Clear();
        // A marker destroyed elsewhere stays in the list until now, hence the check before
        // Unselect.
        foreach (var marker in m_Selection)
            marker.OrNull()?.Unselect();
        m_Selection.Clear();
    }

    public override void OnHideCalled(GameHUD.EHideReason reason)
    {
        base.OnHideCalled(reason);
        // Other reasons leave the level in view, so the markers stay. Hidden ones are kept in
        // m_Selection and come back in OnShowCalled.
        if (reason.IsBigScreen())
            ShowMarkers(false);
    }

    public override void OnShowCalled(GameHUD.EHideReason reason)
    {
        base.OnShowCalled(reason);
        if (reason.IsBigScreen())
            ShowMarkers(true);
    }

    private void ShowMarkers(bool shown)
    {
        foreach (var marker in m_Selection)
            marker.OrNull()?.Object.Active = shown;
    }
}
