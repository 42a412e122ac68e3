namespace Hubward.Foundation;

/// <summary>The managers that data can address. The numbers are part of the data format.</summary>
public enum ESingletonType
{
    NONE = 0,
    HUD = 1,
    GAME_HOLDER = 2,
    LEVEL = 3,
    CAMERA_ANIMATOR = 4,
    STORY_TUTORIAL = 5,
    TUTORIAL_MANAGER = 6,
    SELECTION_MANAGER = 7,
    MENU_WORLD_MANAGER = 8,
    HINT_MANAGER = 9,
    GAME_SHOP = 10,
    CUSTOM_SEQUENCE_MANAGER = 11,
    LOCK_MANAGER = 12,
    SCREEN_MODE_MANAGER = 13,
}
