using System.Text;

namespace Hubward.Tests.Support;

/// <summary>
/// A host's error output under a test or the benchmark: kept to be read back, and passed on to <see cref="Echo"/>, which in a
/// test suite is the running test's own output, shown beside a failure.
/// </summary>
public sealed class TestLog : TextWriter
{
    private readonly StringBuilder text = new();

    /// <summary>Where every write is passed on to as well.</summary>
    public static Action<string>? Echo { get; set; }

    public override Encoding Encoding => Encoding.Unicode;

    public override void Write(char value) => Write(value.ToString());

    public override void Write(string? value)
    {
        text.Append(value);
        Echo?.Invoke(value ?? "");
    }

    public override string ToString() => text.ToString();
}
