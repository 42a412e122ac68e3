namespace Hubward.Foundation;

/// <summary>Holds the materials, templates, curves and camera animations that the whole scene shares.</summary>
/// <remarks>Created ahead of its readers, some of which need it as they are created.</remarks>
[RunOrder(-100)]
public sealed class StaticInfo : Component
{
    public static StaticInfo m_Instance = null!;

    public LevelMaterialInfo m_MaterialInfo = new();
    public PrefabsInfo m_PrefabsInfo = new();
    public AnimatorControllersInfo m_AnimatorsInfo = new();
    public StaticData m_StaticData = new();
    public TimeInfo m_TimeInfo = new();

    static StaticInfo() => StaticState.OnReset(() => m_Instance = null!);

    public static LevelMaterialInfo MaterialInfo => m_Instance.m_MaterialInfo;
    public static PrefabsInfo PrefabInfo => m_Instance.m_PrefabsInfo;
    public static AnimatorControllersInfo AnimatorsInfo => m_Instance.m_AnimatorsInfo;
    public static StaticData StaticData => m_Instance.m_StaticData;
    public static TimeInfo TimeInfo => m_Instance.m_TimeInfo;

    protected override void WhenCreated() => m_Instance = this;

    protected override void EachFrame() => m_TimeInfo.TimerTick();
}
