/*
 * Turns a manager's enum value into the live object that carries it, or into a component on that
 * object. Both lookups read the managers' static instances afresh on each call, so the result
 * follows whichever managers exist at that moment.
 */
namespace Hubward.Foundation;

public static partial class Extensions
{
    /// <summary>The object that carries the manager of that kind, if the scene has one.</summary>
    public static SceneObject? GetSingleton(this ESingletonType type)
    {
        // A new enum value needs its own arm here, or it falls through to null like a missing
        // manager.
        Component? manager = type switch
        {
            ESingletonType.HUD => GameHUD.instance,
            ESingletonType.GAME_HOLDER => LevelGameHolder.instance,
            ESingletonType.LEVEL => LevelScript.instance,
            ESingletonType.CAMERA_ANIMATOR => CameraAnimatorController.instance,
            ESingletonType.STORY_TUTORIAL => StoryTutorialManager.instance,
            ESingletonType.TUTORIAL_MANAGER => TutorialManager.instance,
            ESingletonType.SELECTION_MANAGER => SelectionManager.instance,
            ESingletonType.MENU_WORLD_MANAGER => MenuWorldManager.Instance,
            ESingletonType.HINT_MANAGER => HintManager.instance,
            ESingletonType.GAME_SHOP => GameShop.instance,
            ESingletonType.CUSTOM_SEQUENCE_MANAGER => CustomSequenceManager.instance,
            ESingletonType.LOCK_MANAGER => LockManager.instance,
            ESingletonType.SCREEN_MODE_MANAGER => ScreenModeManager.instance,
            _ => null,
        };
        return manager.OrNull()?.Object;
    }

    /// <summary>
    /// T need not be the manager's own type: it is looked up among the components of the manager's
    /// object. Without a manager the result is null.
    /// </summary>
    public static T? GetTypedSingleton<T>(this ESingletonType type) where T : Component => GetSingleton(type)?.Get<T>();
}
