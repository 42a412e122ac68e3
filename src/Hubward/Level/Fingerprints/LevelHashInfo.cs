namespace Hubward.Level;

/// <summary>A level key with that level's fingerprint.</summary>
public sealed class LevelHashInfo(string path, long uid)
{
    public string m_Path = path;
    public long m_Uid = uid;
}
