using System.Runtime.CompilerServices;

namespace Hubward.Tests.Support;

/// <summary>Passes what a host writes to its error output on to the output of the test that is running.</summary>
internal static class TestOutputEcho
{
    // The benchmark shares the game driver but not the test framework, so the suites make the link as they load.
    [ModuleInitializer]
    internal static void Start() =>
        TestLog.Echo = static text => TestContext.Current.TestOutputHelper?.Write(text);
}
