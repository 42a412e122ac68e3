namespace Hubward.Level;

/// <summary>The end panel's line that says whether the special task was met.</summary>
public sealed class SpecialTaskELIDisplay : Component
{
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Red = new(1, 0, 0);

    public Label m_SuccesText = null!;

    public void Startup(ISpecialTask? task)
    {
        Object.Active = task is not null;
        if (task is null)
            return;

        m_SuccesText.Text = task.IsFulfilled ? "SUCCEDED" : "FAILED";
        m_SuccesText.Colour = task.IsFulfilled ? Green : Red;
    }
}
