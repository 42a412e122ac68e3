/*
 * Gives the editor tests a running host, scripted input and short ways to the editor's objects.
 * The constructor starts the scene in a temporary data folder and routes input and caught
 * exceptions to this object; after that, Key, Click and Open change something and let Frame carry
 * it through. Frame rethrows what callbacks threw, so a test fails at the frame where the fault
 * came up. Dispose must run, since it unhooks the log and deletes the folder.
 */
using Hubward.Content;

namespace Hubward.Tests.Tools.Editor;

/// <summary>Runs the editor's scene without a window, with keys and clicks as a designer gives them.</summary>
public sealed class EditorDriver : IDisposable
{
    private readonly List<Exception> exceptions = [];
    private readonly StringWriter output = new();

    /// <summary>
    /// The two frames at the end come after the hooks are set, so they already read the scripted
    /// input and report exceptions. The configure function may return changed options; null keeps
    /// the defaults.
    /// </summary>
    public EditorDriver(Func<HostOptions, HostOptions>? configure = null)
    {
        var options = new HostOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("hubward-").FullName,
            ContentFolder = Repository.PathOf("content"),
            ErrorOutput = output,
        };
        Host = HubwardGame.Start(configure?.Invoke(options) ?? options, EditorScene.Name);
        Log.ExceptionCaught += exceptions.Add;
        EditorInput.Source = Input;
        Frame(2);
    }

    public Host Host { get; }

    public ScriptedEditorInput Input { get; } = new();

    public PEMaster Master => PEMaster.instance;

    public PEActionManager History => PEActionManager.instance;

    public string Output => output.ToString();

    public PECircle Ring => Master.m_Circles[Master.m_SelectedCircle];

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.RunFrame(1f / 60);
            // The input's frame ends after the host has run, so the scene has had a chance to read
            // the presses.
            Input.EndFrame();
            // The list is not emptied, so once a callback has thrown, later calls throw again.
            if (exceptions.Count > 0)
                throw new AggregateException("A callback threw.", exceptions);
        }
    }

    /// <summary>Presses a key with modifiers held, for one frame.</summary>
    public void Key(Key key, params Key[] modifiers)
    {
        foreach (var modifier in modifiers)
            Input.Hold(modifier);
        Input.Hold(key);
        Frame();
        Input.Release(key);
        foreach (var modifier in modifiers)
            Input.Release(modifier);
    }

    /// <summary>Clicks at a place of the level, with modifiers held.</summary>
    public void Click(Vector3 world, MouseButton button = MouseButton.Left, params Key[] modifiers)
    {
        // The pointer rests in place for one frame before the press, and press and release get a
        // frame each, so the editor sees three separate states.
        Input.Pointer = Camera.Main.WorldToScreen(world).XY();
        foreach (var modifier in modifiers)
            Input.Hold(modifier);
        Frame();
        Input.Press(button);
        Frame();
        Input.Release(button);
        Frame();
        foreach (var modifier in modifiers)
            Input.Release(modifier);
    }

    /// <summary>
    /// Without a ring number the selected ring is meant, and the name is parsed by that ring's
    /// grid. The point must exist, since a missing one is returned as null despite the return type.
    /// </summary>
    public PEPoint Point(string name, int? ring = null)
    {
        var number = ring ?? Master.m_SelectedCircle;
        var grid = Master.Grid!;
        return Master.m_Circles[number].PointAt(grid.Parse(number, name))!;
    }

    /// <summary>Opens the text of a level file in the editor.</summary>
    public void Open(string text, string source = "Level")
    {
        Master.LoadLevel(LevelFileReader.Read(text, source));
        Frame();
    }

    public void Dispose()
    {
        Log.ExceptionCaught -= exceptions.Add;
        // The path is taken before the host is disposed, and the folder is deleted afterwards,
        // when the host no longer runs in it.
        var folder = Host.Options.DataFolder;
        Host.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
