namespace Hubward.Tools;

/// <summary>One level file in the load dialog.</summary>
public sealed class LoadLevelDialogOption : Component
{
    public Label m_NameText = null!;
    public Button? m_Button;
    public string m_Path = "";

    private LoadLevelDialog? dialog;

    /// <summary>What the row shows: the file's name, with the world's folder for a level of the game.</summary>
    public new string Name { get; private set; } = "";

    public void Startup(string path, LoadLevelDialog owner)
    {
        (m_Path, dialog) = (path, owner);
        var folder = Path.GetFileName(Path.GetDirectoryName(path)) ?? "";
        Name = folder == PEMaster.EditorLevelsFolder ? Path.GetFileNameWithoutExtension(path)
            : $"{folder}/{Path.GetFileNameWithoutExtension(path)}";
        m_NameText.Text = Name;
        m_Button?.Clicked.Add(this, InvokeLoadLevel);
    }

    public void InvokeLoadLevel() => dialog?.Load(m_Path);
}
