namespace Hubward.Tools;

/// <summary>Something of the edited level that the mouse can press, hover over and drag.</summary>
public interface IEditorMouseTarget
{
    void OnMouseDown();

    /// <summary>Each frame while the pointer is over it.</summary>
    void OnMouseOver();

    void OnMouseExit();

    /// <summary>Each frame after a press on it while the left button stays down.</summary>
    void OnMouseDrag();

    void OnMouseUp();
}
