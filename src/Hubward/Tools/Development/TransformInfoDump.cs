using System.Globalization;

namespace Hubward.Tools;

/// <summary>Writes where its object stands to the log once, when the object is created.</summary>
public sealed class TransformInfoDump : Component
{
    public string m_DisplayName = "Object";

    protected override void WhenCreated() =>
        Log.Info($"Name: {m_DisplayName}\nPosition: {Written(Transform.Position)}\nRotation: {Written(Transform.Angles)}");

    private static string Written(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:F6}, {v.Y:F6}, {v.Z:F6})");
}
