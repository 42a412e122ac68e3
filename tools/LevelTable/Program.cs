// Imports content/Worlds/Levels.tsv into the level files and the fingerprints, or with "export" writes the table from the levels.
// dotnet run --project tools/LevelTable -c Release [-- export]
using Hubward;
using Hubward.Content;
using Hubward.Platform;

// Matches only when "export" is the single argument; no arguments means import, and anything else
// exits with 2.
var export = args is ["export"];
if (!export && args.Length > 0)
{
    Console.Error.WriteLine("Usage: LevelTable [export]");
    return 2;
}

var content = Path.Combine(RepositoryRoot(new DirectoryInfo(Environment.CurrentDirectory)), "content");
var data = Directory.CreateTempSubdirectory("hubward-table-");
try
{
    // Declared inside the try, so the host is disposed before the finally block deletes its data
    // folder.
    using var host = HubwardGame.Start(new HostOptions
    {
        ContentFolder = content,
        DataFolder = data.FullName,
        Developer = true,
        ErrorOutput = Console.Out,
    }, EditorScene.Name);
    var importer = Stage.Find<CreateLevelsFromExcel>()!;
    var done = export ? importer.ExportTable() : importer.CreateLevels();
    Console.WriteLine(done
        ? $"{(export ? "Wrote" : "Imported")} content/{importer.TablePath}"
        : $"Nothing was {(export ? "written" : "imported")}: see above.");
    // The exit code tells a calling script whether the table was processed.
    return done ? 0 : 1;
}
finally
{
    data.Delete(recursive: true);
}

// Climbs from the given folder to the nearest one holding Hubward.slnx, so the tool also runs from
// subfolders; above the drive's root the parent is null, and it throws.
static string RepositoryRoot(DirectoryInfo? folder) => folder switch
{
    null => throw new DirectoryNotFoundException("Run this inside the repository."),
    _ when File.Exists(Path.Combine(folder.FullName, "Hubward.slnx")) => folder.FullName,
    _ => RepositoryRoot(folder.Parent),
};
