namespace Hubward.Tools;

/// <summary>
/// The load dialog: every level file that the editor has saved and every level of the game's worlds, filtered by what is typed.
/// F2 opens and closes it, Escape closes it, and a row loads its file.
/// </summary>
public sealed class LoadLevelDialog : Component
{
    public const string WorldsFolder = "Worlds";

    public SceneObject m_Window = null!;
    public Transform m_Holder = null!;
    public Template m_pDialogOption = null!;
    public TextField? m_Input;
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
        foreach (var row in m_Options)
            row.Object.DestroyNow();
        m_Options.Clear();
        foreach (var file in Files())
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
        return [.. own, .. shipped];
    }
}
