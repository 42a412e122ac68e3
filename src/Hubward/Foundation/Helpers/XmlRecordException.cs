namespace Hubward.Foundation;

/// <summary>A data file that does not hold the record it should, named with the place and the reason.</summary>
public sealed class XmlRecordException(string file, int line, int column, string reason)
    : ContentException(FormattableString.Invariant($"{file} ({line}, {column}): {reason}"))
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public int Column { get; } = column;

    public string Reason { get; } = reason;
}
