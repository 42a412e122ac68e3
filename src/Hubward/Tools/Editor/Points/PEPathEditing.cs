/*
 * Keeps the edited paths in a list and highlights one of them by its renderer's tint. m_Selected
 * is an index into m_paths, or -1 for none, so whatever removes entries must also reset it. Moving
 * the selection restores the old path's tint before the index changes and highlights the new one
 * after. While the component runs, EachFrame turns arrow keys, Delete and left clicks into these
 * calls.
 */
namespace Hubward.Tools;

/// <summary>
/// The editor's list of paths, in the order they were made, and the editing mode that steps through them, picks one by the
/// mouse and deletes it. Deleting here is not recorded.
/// </summary>
public sealed class PEPathEditing : Component
{
    private const float PickDistance = 0.2f;
    private const int SamplesPerSegment = 4;

    public List<PathScript> m_paths = [];
    public int m_Selected = -1;

    public void Startup(bool show)
    {
        if (show)
        {
            // Starting from -1, one step forward lands on index 0, so the mode opens with the
            // first path highlighted.
            m_Selected = -1;
            SelectNext(+1);
        }
        else
        {
            RestoreDefaultAt(m_Selected);
        }
    }

    public void SelectNext(int dir)
    {
        // Paths may have been destroyed elsewhere, and HighlightSelectedPath does not check for
        // that, so they must leave the list before the index moves.
        DropDestroyed();
        if (m_paths.Count == 0)
            return;

        RestoreDefaultAt(m_Selected);
        var step = dir < 0 ? -1 : 1;
        // The remainder of a negative number is negative in C#, hence the second one. With 4
        // paths, a step back from 0 gives (-1 % 4 + 4) % 4 = 3, the last path.
        m_Selected = ((m_Selected + step) % m_paths.Count + m_paths.Count) % m_paths.Count;
        HighlightSelectedPath();
    }

    public void RestoreDefaultAt(int pos)
    {
        // The index may be -1 or point at a path already destroyed; both are passed over.
        if (pos >= 0 && pos < m_paths.Count && m_paths[pos].Exists())
            m_paths[pos].Renderer.Tint = Colour.White;
    }

    public void HighlightSelectedPath()
    {
        if (m_Selected >= 0 && m_Selected < m_paths.Count)
            m_paths[m_Selected].Renderer.Tint = PEMaster.instance.m_Look.m_SelectedPathColour;
    }

    /// <summary>Deletes the selected path; with none selected nothing happens.</summary>
    public void DeleteAt(int pos)
    {
        if (pos < 0 || pos >= m_paths.Count)
            return;

        m_paths[pos].Object.DestroyNow();
        m_paths.RemoveAt(pos);
        // After the removal the same index would mean the next path, so the selection starts again
        // at the first.
        ResetSelection();
    }

    public void ResetSelection()
    {
        m_Selected = -1;
        SelectNext(+1);
    }

    /// <summary>
    /// The entry is removed even if its object is already gone. The selection is reset only while
    /// the mode is on, so that no path gets highlighted outside it.
    /// </summary>
    public void DeletePath(PathScript path)
    {
        m_paths.Remove(path);
        if (path.Exists())
            path.Object.DestroyNow();
        if (Enabled)
            ResetSelection();
    }

    public void ClearPaths()
    {
        foreach (var path in m_paths)
        {
            if (path.Exists())
                path.Object.DestroyNow();
        }

        m_paths.Clear();
        m_Selected = -1;
    }

    public void Add(IEnumerable<PathScript> paths) => m_paths.AddRange(paths);

    /// <summary>
    /// Takes the first path in list order that comes near enough, not the nearest one, and keeps
    /// the selection when none does. Depth is ignored. Each segment is tested at five places: on
    /// one of length 1 they lie 0.25 apart, so the pick distance of 0.2 leaves no gap along the
    /// line.
    /// </summary>
    public bool SelectPathNearPoint(Vector3 p)
    {
        var q = p with { Z = 0 };
        for (var index = 0; index < m_paths.Count; index++)
        {
            var points = m_paths[index].fullPath;
            for (var i = 0; i + 1 < points.Count; i++)
            {
                var (a, b) = (points[i].Position with { Z = 0 }, points[i + 1].Position with { Z = 0 });
                for (var sample = 0; sample <= SamplesPerSegment; sample++)
                {
                    if (!Vector3.Lerp(a, b, sample / (float)SamplesPerSegment).IsNear(q, PickDistance))
                        continue;

                    RestoreDefaultAt(m_Selected);
                    m_Selected = index;
                    HighlightSelectedPath();
                    return true;
                }
            }
        }

        return false;
    }

    protected override void EachFrame()
    {
        if (EditorInput.WasPressed(Key.Left))
            SelectNext(-1);
        else if (EditorInput.WasPressed(Key.Right))
            SelectNext(+1);

        if (EditorInput.WasPressed(Key.Delete))
            DeleteAt(m_Selected);

        if (EditorInput.WasPressed(MouseButton.Left) && PEMaster.instance.CheckRaycastPlane(out var point))
            SelectPathNearPoint(point);
    }

    private void DropDestroyed()
    {
        // Removal shifts the entries behind it, so the old index can no longer be relied on.
        if (m_paths.RemoveAll(path => !path.Exists()) > 0)
            m_Selected = -1;
    }
}
