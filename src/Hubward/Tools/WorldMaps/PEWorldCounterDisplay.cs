namespace Hubward.Tools;

/// <summary>
/// How many of the world's levels are still to be placed: red when there are more nodes than rows, green when none, plain
/// otherwise. The panel gives the three colours in shades that read on it.
/// </summary>
public sealed class PEWorldCounterDisplay : Component
{
    public Label? m_LevelsCount;
    public Label? m_SpecialLevelsCount;
    public Colour m_TooManyColour = new(1, 0, 0);
    public Colour m_AllPlacedColour = new(0, 1, 0);
    public Colour m_ToPlaceColour = Colour.White;

    public void Startup(int levels, int special_levels)
    {
        Show(m_LevelsCount, "Levels: ", levels);
        Show(m_SpecialLevelsCount, "SLevels: ", special_levels);
    }

    public Colour ComputeColor(int count) => count switch
    {
        < 0 => m_TooManyColour,
        0 => m_AllPlacedColour,
        _ => m_ToPlaceColour,
    };

    private void Show(Label? text, string what, int count)
    {
        if (text is null)
            return;

        text.Text = what + count;
        text.Colour = ComputeColor(count);
    }
}
