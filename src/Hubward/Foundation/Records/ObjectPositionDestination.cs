namespace Hubward.Foundation;

/// <summary>Something that travels from one position to another.</summary>
public sealed class ObjectPositionDestination<T>(T obj, Vector3 start, Vector3 end)
{
    public T m_Object = obj;
    public Vector3 m_Start = start;
    public Vector3 m_End = end;
}
