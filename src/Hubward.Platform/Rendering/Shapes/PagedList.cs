namespace Hubward.Platform.Rendering;

/// <summary>
/// A list that, once past its first page, grows by adding pages rather than by copying itself into an array twice as long. A
/// large mesh being modelled so leaves behind no trail of ever longer arrays, and no page is long enough for the heap of large
/// objects, which is only swept now and then.
/// </summary>
internal sealed class PagedList<T>
    where T : struct
{
    private const int PageShift = 10;
    private const int PageLength = 1 << PageShift;
    private const int FirstLength = 16;

    private readonly List<T[]> pages = [new T[FirstLength]];

    public int Count { get; private set; }

    public T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return pages[index >> PageShift][index & (PageLength - 1)];
        }
    }

    public void Add(T item)
    {
        var last = pages[^1];
        if (Count == (pages.Count - 1) * PageLength + last.Length)
        {
            // The first page doubles until it is whole, since most meshes are small.
            if (last.Length < PageLength)
            {
                Array.Resize(ref last, last.Length * 2);
                pages[^1] = last;
            }
            else
            {
                pages.Add(last = new T[PageLength]);
            }
        }

        last[Count & (PageLength - 1)] = item;
        Count++;
    }
}
