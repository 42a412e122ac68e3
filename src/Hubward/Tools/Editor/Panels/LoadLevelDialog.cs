using System.Globalization;

namespace Hubward.Tools;

/// <summary>
/// The load dialog: every level file that the editor has saved and every level of the game's worlds, filtered by what is typed;
/// in world mode the worlds' maps before them. F2 opens and closes it, Escape closes it, and a row loads its file.
/// </summary>
public sealed class LoadLevelDialog : Component
{
    public const string WorldsFolder = "Worlds";

    public SceneObject m_Window = null!;
    public Transform m_Holder = null!;
    public Template m_pDialogOption = null!;
    public TextField? m_Input;

    /// <summary>Say whether levels or world maps are listed.</summary>
    public Label? m_Title;

    public Label? m_Caption;

    public List<LoadLevelDialogOption> m_Options = [];

    public bool IsShown => m_Window.Active;

    protected override void WhenStarted()
    {
        m_Window.Active = false;
        m_Input?.Changed.Add(this, Filter);
        PEMaster.instance.e_OnLoadDialog.Add(this, Show);
    }

    // The filter has the keyboard while the dialog is open, and would take Escape for itself.
    protected override void EachFrame()
    {
        if (IsShown && EditorInput.Source.WasPressed(Key.Escape))
            Show(false);
    }

    /// <param name="show">True or false to open or close; none to switch.</param>
    public void Show(bool? show)
    {
        var open = show ?? !IsShown;
        if (open && !IsShown)
            Startup();
        m_Window.Active = open;
        if (open)
            m_Input?.Focus();
    }

    /// <summary>Lists the files anew, as a save since the last opening adds one.</summary>
    public void Startup()
    {
        // At the end of the frame, as a row whose click opened a map may still be answering it.
        foreach (var row in m_Options)
        {
            row.Object.Active = false;
            row.Object.Destroy();
        }

        m_Options.Clear();
        var worlds = PEMaster.WORLD_CREATION_MODE;
        m_Title?.Text = worlds ? "Open a world map or a level" : "Load a level";
        m_Caption?.Text = worlds ? "The worlds' maps, then the levels, which leave world mode" : "The editor's own levels, then the worlds'";
        foreach (var file in worlds ? [.. Maps(), .. Files()] : Files())
        {
            var row = m_pDialogOption.Instantiate(m_Holder).Require<LoadLevelDialogOption>();
            row.Startup(file, this);
            m_Options.Add(row);
        }

        Filter(m_Input?.Text ?? "");
    }

    public void Filter(string text)
    {
        var wanted = text.Trim().ToLowerInvariant();
        foreach (var row in m_Options)
            row.Object.Active = row.Name.Contains(wanted, StringComparison.InvariantCultureIgnoreCase);
    }

    public void Load(string path)
    {
        var master = PEMaster.instance;
        if (WorldOfMap(path) is { } world)
        {
            OpenMap(world);
            return;
        }

        try
        {
            master.LoadLevel(LevelFileReader.Read(File.ReadAllText(path), path));
            master.SetDebugText("Loaded " + Path.GetFileName(path));
            Show(false);
        }
        catch (Exception refused) when (refused is LevelFileException or ContentException or IOException)
        {
            master.SetDebugText(refused.Message);
        }
    }

    /// <summary>The editor's own levels first, then the worlds' in their order.</summary>
    public static List<string> Files()
    {
        var own = Directory.Exists(PEMaster.EditorFolder)
            ? Directory.GetFiles(PEMaster.EditorFolder, "*.json").Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();
        var worlds = Path.Combine(Host.Current.Options.ContentFolder, WorldsFolder);
        var shipped = Directory.Exists(worlds)
            ? Directory.GetFiles(worlds, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();
        return [.. own, .. shipped.Where(path => WorldOfMap(path) is null)];
    }

    /// <summary>The maps of the worlds 1 to 9 that the world mode opens and saves, in world order.</summary>
    public static List<string> Maps()
    {
        var folder = PEWorldEditing.instance.OrNull()?.MapsFolder ?? Host.Current.Options.ContentFolder;
        return [.. Enumerable.Range(1, PEWorldInfoDisplay.LastWorldIndex + 1).Select(world => Path.Combine(folder, MapFile.PathOf(world)))
            .Where(File.Exists)];
    }

    /// <summary>The world whose map a path names, or none for any other file.</summary>
    public static int? WorldOfMap(string path)
    {
        var folder = Path.GetFileName(Path.GetDirectoryName(path)) ?? "";
        return Path.GetFileName(path) == "Map.json" && folder.StartsWith("World_", StringComparison.Ordinal)
            && int.TryParse(folder["World_".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var world) && world >= 1
            ? world
            : null;
    }

    // A map opens as the world button opens it; the world being edited is not opened again over its changes.
    private void OpenMap(int world)
    {
        Show(false);
        if (PEWorldEditing.IS_ON && PEWorldEditing.instance.OrNull()?.WorldNumber == world && PEMaster.WORLD_CREATION_MODE)
        {
            PEMaster.instance.SetDebugText($"The map of world {world} is open already.");
            return;
        }

        PEMaster.instance.ChangeToWorldCreating(world);
    }
}
