namespace Hubward.Platform.UI;

/// <summary>
/// One single-channel picture of coverage that all text, icons and panels share, so that a screen needs few draw calls. It
/// is <see cref="Size"/> wide and begins with fewer rows, which are enough for most screens; it takes more only when they
/// fill. Texture coordinates are fractions of <see cref="Size"/> on both sides, so a renderer scales v by
/// <see cref="Size"/> / <see cref="Rows"/>. Row 0 is at v = 0. It is meant to be sampled linearly, without mipmaps.
/// </summary>
public sealed class UIAtlas
{
    /// <summary>The width, and the most rows.</summary>
    public const int Size = 2048;

    private const int FirstRows = 1024;

    private const int Gap = 2;
    private const int SolidSize = 4;
    private const int ShelfStep = 8;

    private readonly Dictionary<(object Source, int A, int B), AtlasRegion> regions = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int nextShelfY;
    private int changedFrom = Size;
    private int changedTo;

    internal UIAtlas() => Reset();

    public int Rows { get; private set; } = FirstRows;

    /// <summary><see cref="Rows"/> rows of <see cref="Size"/> bytes.</summary>
    public byte[] Pixels { get; private set; } = new byte[Size * FirstRows];

    /// <summary>Texture coordinates at which the coverage is full.</summary>
    internal static Vector2 SolidUv => new(SolidSize / 2f / Size);

    /// <summary>Whether something found no room since the last reset.</summary>
    internal bool Overflowed { get; private set; }

    /// <summary>Hands over the rows that changed since the last call; false when none did.</summary>
    public bool TakeChangedRows(out int firstRow, out int rowCount)
    {
        (firstRow, rowCount) = (changedFrom, Math.Max(0, changedTo - changedFrom));
        (changedFrom, changedTo) = (Size, 0);
        return rowCount > 0;
    }

    internal void Reset()
    {
        Array.Clear(Pixels, 0, nextShelfY * Size);
        regions.Clear();
        shelves.Clear();
        nextShelfY = 0;
        Overflowed = false;
        var solid = Reserve((this, 0, 0), SolidSize, SolidSize);
        for (var y = 0; y < SolidSize; y++)
            Row(solid, y).Fill(byte.MaxValue);
        (changedFrom, changedTo) = (0, Rows);
    }

    /// <summary>Doubles the rows, keeping what is there, unless it has all it may have.</summary>
    internal bool TryGrow()
    {
        if (Rows == Size)
            return false;

        var pixels = new byte[Size * Rows * 2];
        Pixels.CopyTo(pixels, 0);
        (Pixels, Rows, Overflowed) = (pixels, Rows * 2, false);
        (changedFrom, changedTo) = (0, Rows);
        return true;
    }

    internal bool TryFind((object, int, int) key, out AtlasRegion region) => regions.TryGetValue(key, out region);

    /// <summary>Finds blank room for a picture. The region is empty when there is none.</summary>
    internal AtlasRegion Reserve((object, int, int) key, int width, int height)
    {
        var shelfHeight = (height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = 0;
        while (index < shelves.Count && (shelves[index].Height != shelfHeight || shelves[index].Used + width + Gap > Size))
            index++;
        if (index == shelves.Count)
        {
            if (nextShelfY + shelfHeight > Rows || width + Gap > Size)
            {
                Overflowed = true;
                return default;
            }
            shelves.Add((nextShelfY, shelfHeight, 0));
            nextShelfY += shelfHeight;
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width + Gap };
        changedFrom = Math.Min(changedFrom, shelf.Y);
        changedTo = Math.Max(changedTo, shelf.Y + height);
        return regions[key] = new AtlasRegion(shelf.Used, shelf.Y, width, height);
    }

    internal Span<byte> Row(AtlasRegion region, int row) => Pixels.AsSpan((region.Y + row) * Size + region.X, region.Width);
}
