namespace Hubward.Level;

/// <summary>A level key that a version of the catalogue gave up, and the key under which the same level goes on.</summary>
public sealed class CLevelMove(int version, string from, string to)
{
    /// <summary>The first version of the catalogue without <see cref="m_From"/>.</summary>
    public int m_Version = version;

    public string m_From = from;
    public string m_To = to;
}
