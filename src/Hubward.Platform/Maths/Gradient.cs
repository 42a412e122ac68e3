namespace Hubward.Platform.Maths;

/// <summary>Colours blended evenly between stops in rising order. Without stops it is white.</summary>
public sealed class Gradient(params (float Time, Colour Colour)[] stops) : IAsset
{
    public IReadOnlyList<(float Time, Colour Colour)> Stops => stops;

    public Colour Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Colour.Lerp(from.Colour, to.Colour, Scalar.InverseLerp(from.Time, to.Time, time));
        }

        return stops.Length == 0 ? Colour.White : stops[^1].Colour;
    }
}
