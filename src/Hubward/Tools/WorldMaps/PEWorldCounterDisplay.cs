namespace Hubward.Tools;

/// <summary>How many of the world's levels are still to be placed: red when there are more nodes than rows, green when none.</summary>
public sealed class PEWorldCounterDisplay : Component
{
    public Label? m_LevelsCount;
    public Label? m_SpecialLevelsCount;

    public void Startup(int levels, int special_levels)
    {
        Show(m_LevelsCount, "Levels: ", levels);
        Show(m_SpecialLevelsCount, "SLevels: ", special_levels);
    }

    public static Colour ComputeColor(int count) => count switch
    {
        < 0 => new Colour(1, 0, 0),
        0 => new Colour(0, 1, 0),
        _ => Colour.White,
    };

    private static void Show(Label? text, string what, int count)
    {
        if (text is null)
            return;

        text.Text = what + count;
        text.Colour = ComputeColor(count);
    }
}
