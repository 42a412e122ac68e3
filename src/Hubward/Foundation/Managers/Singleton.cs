namespace Hubward.Foundation;

/// <summary>Base of a manager of which the scene holds exactly one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    protected static T? instance;

    static Singleton() => StaticState.OnReset(() => instance = null);

    /// <summary>The scene's manager. A scene may lack it; where that can happen, test it with <c>Exists()</c>.</summary>
    public static T Instance
    {
        get
        {
            if (instance.Exists())
                return instance!;

            instance = Stage.Find<T>();
            if (instance is null && Log.Enabled)
                Log.Warning($"An instance of {typeof(T).FullName} is needed in the scene, but there is none.");
            return instance!;
        }
    }
}
