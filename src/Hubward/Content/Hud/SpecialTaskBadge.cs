/*
 * Builds the badge and its note as two objects with separate animators under one inactive layer.
 * The badge takes the triggers OnToggle, TurnOn and TurnOff, which pop it in again with the flag
 * in white, gold or faint white. The note takes TurnOn and TurnOff too, but there they open and
 * close the panel.
 */
namespace Hubward.Content;

/// <summary>The flag that shows whether a level's special task is met, and the note that describes the task.</summary>
internal static class SpecialTaskBadge
{
    public static SpecialTaskDisplay Build()
    {
        var flag = Kit.Icon(Icons.Flag, 64);
        var badge = Kit.Chip("Badge", 128, 128, flag).Pinned(Alignment.Top, 0, -Spacing.CornerInset);
        // Note attaches the display to its panel before it returns, which note.Object below
        // depends on.
        var note = Note();
        var root = Kit.Layer("SpecialTask", badge, note.Object).Inactive();

        var animator = root.AddMenuAnimator();
        animator.FromAny(animator.AddState("Open", Show(Colour.White))).OnTrigger("OnToggle");
        animator.FromAny(animator.AddState("Met", Show(Palette.Gold))).OnTrigger("TurnOn");
        animator.FromAny(animator.AddState("Missed", Show(Colour.White.WithAlpha(0.3f)))).OnTrigger("TurnOff");
        return root.Add(new SpecialTaskDisplay { m_Description = note });

        // The tint has a single key at 0, so it applies at once and only the pop is gradual.
        Clip Show(Colour tint) =>
            new Clip(Motion.InSeconds).PopIn(badge, from: 0.7f).Colour(colour => flag.Require<Image>().Colour = colour, (0, tint));
    }

    private static SpecialTaskDescriptionDisplay Note()
    {
        var text = Kit.Paragraph("");
        var note = new SpecialTaskDescriptionDisplay
        {
            m_DescriptionText = text.Require<Label>(),
            m_TaskSuccGO = Kit.Icon(Icons.Tick, 80, Palette.Teal),
            m_TaskFailGO = Kit.Icon(Icons.Close, 80, Palette.Accent),
        };
        var panel = Kit.Panel("Description", text, note.m_TaskSuccGO, note.m_TaskFailGO)
            .Pinned(Alignment.Top, 0, -480, pivot: Alignment.Top).With(note).Inactive();

        var animator = panel.AddMenuAnimator();
        animator.FromAny(animator.AddState("Open", new Clip(Motion.InSeconds).PopIn(panel))).OnTrigger("TurnOn");
        // TurnOffGO is called only when the panel has finished popping out.
        var close = new Clip(Motion.OutSeconds).PopOut(panel).Event(Motion.OutSeconds, note.TurnOffGO);
        animator.FromAny(animator.AddState("Close", close)).OnTrigger("TurnOff");
        return note;
    }
}
