using static Hubward.UI.ScreenModesSelectorDisplay;

namespace Hubward.Content;

/// <summary>The pictures on the selector's cards: one level, as the game draws it in each screen mode.</summary>
internal static class ModePreviews
{
    public const int Width = 600;
    public const int Height = 860;
    public const int CornerRadius = 48;

    private const string Folder = "Pictures/ScreenModes";

    public static Sprite Locked { get; } = Picture("Locked");

    public static IReadOnlyList<ScreenModeVisualDescription> All { get; } =
    [
        new(nameof(ScreenMode_Default), Picture("Plain")),
        new(nameof(ScreenMode_CRT), Picture("Tube")),
        new(nameof(ScreenMode_Gameboy), Picture("FourShades")),
        new(nameof(ScreenMode_Rainbow), Picture("Rainbow")),
        new(nameof(ScreenMode_Noir), Picture("Noir")),
        new(nameof(ScreenMode_FilmGrain), Picture("OldFilm")),
        new(nameof(ScreenMode_Rain), Picture("Rain")),
    ];

    // Read when first drawn, so that a launch does not wait for them.
    private static Sprite Picture(string name) => new(new Texture(name, Width, Height, () => Framed(Read($"{Folder}/{name}.png"))));

    private static Texture Read(string path)
    {
        try
        {
            return Texture.FromPng(path, ContentFiles.ReadBytes(path));
        }
        catch (Exception error) when (error is ContentException or InvalidOperationException)
        {
            Log.Report($"{path} cannot be shown: {error.Message}");
            return Texture.Paint(path, 1, 1, _ => Palette.Night);
        }
    }

    /// <summary>Fits a picture of any size to the card, and rounds its corners.</summary>
    private static byte[] Framed(Texture source) => Texture.Paint(source.Name, Width, Height, uv =>
    {
        var half = new Vector2(Width, Height) / 2;
        var pastStraight = Vector2.Max(Vector2.Abs(uv * 2 * half - half) - half + new Vector2(CornerRadius), Vector2.Zero);
        return source.PixelAt((int)(uv.X * source.Width), (int)(uv.Y * source.Height))
            .WithAlpha(Scalar.Clamp01(CornerRadius + 0.5f - pastStraight.Length()));
    }).Pixels;
}
