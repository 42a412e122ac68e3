namespace Hubward.Content;

/// <summary>Fluent sizing and placing of UI objects.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        public UIRect UIRect => target.Get<UIRect>() ?? target.Add<UIRect>();

        public CanvasGroup Group => target.Get<CanvasGroup>() ?? target.Add<CanvasGroup>();

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Sized(float side) => target.Sized(side, side);

        public SceneObject Sized(float width, float height)
        {
            target.UIRect.SizeDelta = new Vector2(width, height);
            return target;
        }

        /// <summary>Puts the pivot, by default the centre, at an offset from a point of the parent. Up is positive.</summary>
        public SceneObject Pinned(Alignment point, float x = 0, float y = 0, Alignment pivot = Alignment.Centre)
        {
            var rect = target.UIRect;
            rect.AnchorMin = rect.AnchorMax = point.AsFraction();
            rect.Pivot = pivot.AsFraction();
            rect.AnchoredPosition = new Vector2(x, y);
            return target;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public SceneObject Stretched(float margin = 0) => target.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float right, float top, float bottom)
        {
            var rect = target.UIRect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SizeDelta = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return target;
        }

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public SceneObject Flexible(float share = 1) => target.With(new LayoutElement { Flexible = share });

        /// <summary>Keeps its own place inside a row, a column or a panel.</summary>
        public SceneObject OutsideLayout() => target.With(new LayoutElement { IgnoresLayout = true });
    }
}
