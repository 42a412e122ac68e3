namespace Hubward.Platform.Rendering;

/// <summary>Names a shader property, by its text or by the name hash of that text.</summary>
public readonly record struct PropertyId(int Hash)
{
    public static implicit operator PropertyId(string name) => new(NameHash.Of(name));

    public static implicit operator PropertyId(int hash) => new(hash);
}
