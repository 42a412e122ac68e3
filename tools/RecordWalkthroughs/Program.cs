// Records every walkthrough from the levels' solutions and writes the shipped file.
// dotnet run --project tools/RecordWalkthroughs -c Release
using Hubward.Tests.Support;

var file = WalkthroughRecording.CommittedFile;
var previous = File.Exists(file) ? WalkthroughFile.Read(File.ReadAllText(file), file) : null;
var recorded = WalkthroughRecording.RecordAll(previous);
WalkthroughFile.Write(file, recorded);
Console.WriteLine($"{recorded.m_Walkthroughs!.Length} walkthroughs written to {Path.GetRelativePath(Environment.CurrentDirectory, file)}");
