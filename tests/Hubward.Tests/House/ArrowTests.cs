/*
 * Fails the build's tests when code starts to depend on something outside its allowed directions.
 * Assembly references are checked directly, while dependencies between namespaces come from
 * CodeArrows.Between and are compared with KnownArrows, whose keys also define which folders count
 * as behaviour. Since arrows are measured by namespace but allowed by folder, one test makes sure
 * that the two agree.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Hubward.Tests.House;

/// <summary>Keeps every dependency of the code pointing the way the house is built: desktop, then game, then platform.</summary>
public sealed class ArrowTests
{
    private const string ContentNamespace = "Hubward.Content";

    // Today's arrows between the behaviour folders, by the folder that uses the others. One that is not here fails the test
    // below: it is written here only once it is meant.
    private static readonly Dictionary<string, string[]> KnownArrows = new()
    {
        ["Foundation"] = ["Guidance", "Level", "Look", "Mechanics", "Tools", "UI"],
        ["Level"] = ["Foundation", "Guidance", "Look", "Mechanics", "Tools", "UI"],
        ["Mechanics"] = ["Foundation", "Guidance", "Level", "Look", "Tools", "UI"],
        ["Look"] = ["Foundation", "Guidance", "Level", "Mechanics", "UI"],
        ["UI"] = ["Foundation", "Guidance", "Level", "Look", "Mechanics", "Tools"],
        ["Guidance"] = ["Foundation", "Level", "Look", "Mechanics", "UI"],
        ["Tools"] = ["Foundation", "Level", "Look", "Mechanics", "UI"],
    };

    private static readonly string GameFolder = Repository.PathOf("src/Hubward");

    /// <summary>
    /// Reading every method body of the game is slow work, so it is done once, on first use, and
    /// shared by the tests.
    /// </summary>
    private static readonly Lazy<Dictionary<(string From, string To), string>> Arrows =
        new(() => CodeArrows.Between(typeof(HubwardGame).Assembly, GameFolder));

    [Fact]
    public void The_platform_knows_nothing_of_the_game_and_the_game_nothing_of_the_program()
    {
        Assert.Empty(ReferencedGameAssemblies(typeof(Host).Assembly));
        Assert.Equal(["Hubward.Platform"], ReferencedGameAssemblies(typeof(HubwardGame).Assembly));
    }

    [Fact]
    public void Each_behaviour_folder_holds_the_namespace_by_which_its_arrows_are_measured()
    {
        // A file in Guidance that declared Hubward.Level would have its uses counted as Level's.
        // The pattern wants the folder's own namespace in file-scoped form, so a deeper one such
        // as Hubward.Level.Parts is reported too.
        var misplaced = KnownArrows.Keys.SelectMany(folder => CodeArrows.SourceFiles(Path.Combine(GameFolder, folder))
            .Where(file => !Regex.IsMatch(File.ReadAllText(file), $@"(?m)^namespace Hubward\.{folder};"))
            .Select(file => Path.GetRelativePath(GameFolder, file)));

        Assert.Empty(misplaced);
    }

    [Fact]
    public void Behaviour_folders_use_each_other_only_along_the_known_arrows()
    {
        // The first filter must come first, as it guarantees that the key exists in KnownArrows. A
        // use of Tools from Look, for instance, is not listed there and would be reported with the
        // use that made it.
        var added = Arrows.Value
            .Where(arrow => IsBehaviour(arrow.Key.From) && IsBehaviour(arrow.Key.To))
            .Where(arrow => !KnownArrows[Folder(arrow.Key.From)].Contains(Folder(arrow.Key.To)))
            .Select(arrow => $"{Folder(arrow.Key.From)} → {Folder(arrow.Key.To)}: {arrow.Value}")
            .Order();

        Assert.True(!added.Any(), "A behaviour folder uses one that it did not use before:\n" + string.Join("\n", added));
    }

    [Fact]
    public void Only_the_content_and_the_start_of_the_game_know_the_content()
    {
        // Only the root namespace may use the content; the content's use of itself never forms an
        // arrow.
        var users = Arrows.Value
            .Where(arrow => arrow.Key.To == ContentNamespace && arrow.Key.From != "Hubward")
            .Select(arrow => arrow.Value);
        // Catches an import or mention that leaves no trace in the assembly. Line comments are cut
        // first, so prose may name the content.
        var naming = KnownArrows.Keys.SelectMany(folder => CodeArrows.SourceFiles(Path.Combine(GameFolder, folder)))
            .Where(file => Regex.IsMatch(Regex.Replace(File.ReadAllText(file), "//.*", ""), $@"\b{ContentNamespace}\b"))
            .Select(file => $"{Path.GetRelativePath(GameFolder, file)} names {ContentNamespace}");
        // A Using item in a project or props file would open the content to all sources without
        // any of them naming it.
        var importing = Directory.EnumerateFiles(GameFolder, "*.*proj*")
            .Concat(Directory.EnumerateFiles(GameFolder, "*.props"))
            .Where(file => XDocument.Load(file).Descendants("Using").Any(item => item.Attribute("Include")?.Value == ContentNamespace))
            .Select(file => $"{Path.GetFileName(file)} imports {ContentNamespace} everywhere");

        var found = users.Concat(naming).Concat(importing).Order();
        Assert.True(!found.Any(), "Behaviour code knows the content:\n" + string.Join("\n", found));
    }

    /// <summary>
    /// Reads the references recorded in the assembly; the C# compiler leaves out those that no code
    /// uses.
    /// </summary>
    private static string[] ReferencedGameAssemblies(System.Reflection.Assembly assembly) =>
        [.. assembly.GetReferencedAssemblies().Select(name => name.Name!).Where(name => name.StartsWith("Hubward")).Order()];

    private static bool IsBehaviour(string name) => KnownArrows.ContainsKey(Folder(name));

    /// <summary>
    /// Hubward.Level gives Level, while the bare Hubward stays as it is and so matches no behaviour
    /// folder.
    /// </summary>
    private static string Folder(string name) => name.StartsWith("Hubward.") ? name["Hubward.".Length..] : name;
}
