namespace Hubward.Tools;

/// <summary>A slot of a ring that shows one ring part from its ring's catalogue: a quarter of a round ring, or a tile.</summary>
public sealed class PEMeshSelecter : Component, IEditorMouseTarget
{
    private const float HeightStep = 0.15f;

    public string m_Addit = "";
    public bool m_AlreadyChangedOnce;
    public MeshCollider? m_Collider;
    public int m_CurrentFuncIndex;
    public int m_CurrentVariantIndex;
    public int m_CurrentColorIndex;
    public float m_RotationToApply;
    public bool m_AllowMeshSpawning = true;
    public bool m_SelectedForEdition;
    public Dictionary<string, List<CFunctionalMesh>> m_MeshVariants = [];
    public SceneObject? m_CurrentSpawnedMesh;

    /// <summary>The slot's number on its ring, from which the turn of a quarter follows.</summary>
    public int m_Slot;

    public int m_DefaultFuncIndex;

    private bool m_Started;

    public MeshCollider? ThisCollider => m_Collider ??= Get<MeshCollider>();

    public MeshChoice Choice
    {
        get => new(m_CurrentFuncIndex, m_CurrentVariantIndex, m_CurrentColorIndex);
        set => (m_CurrentFuncIndex, m_CurrentVariantIndex, m_CurrentColorIndex) = (value.Function, value.Variant, value.Colour);
    }

    /// <summary>The name of the functional mesh shown, which is a ring part's name.</summary>
    public string? CurrentFunctionName => Meshes.ElementAtOrDefault(m_CurrentFuncIndex)?.m_Name;

    // The parts come from the set that new parts are taken from; a set that this ring has no catalogue in gives none.
    private List<CFunctionalMesh> Meshes => m_MeshVariants.GetValueOrDefault(GetCurrentCreationName()) ?? [];

    private static PEEditorLook Look => PEMaster.instance.m_Look;

    /// <summary>
    /// Takes the ring parts of one mesh set's folder. Only the set that the slots show goes on: the chosen part is shown again
    /// from it on a fresh template and when the slots restart, while a loaded level's parts stay as they were loaded.
    /// </summary>
    public void Startup(string folder, string addit, float rot, bool restart_index)
    {
        if (PEMaster.WORLD_CREATION_MODE)
            return;

        if (Assets.LoadAll<MeshElemDefinition>(folder).FirstOrDefault() is not { } definition)
        {
            Log.Warning("No mesh elem definition in " + folder);
            return;
        }

        m_MeshVariants[folder] = definition.GetAllMeshes();
        m_Addit = addit;
        m_RotationToApply = rot;
        if (folder != GetCurrentWorldName())
            return;

        m_DefaultFuncIndex = definition.m_DefaultFunction;
        if (restart_index)
            Clamp();

        if (PEMaster.SHOULD_LOAD_STARTUPS || restart_index)
        {
            if (!m_Started)
                Choice = new(m_DefaultFuncIndex, 0, 0);
            SpawnMesh(GetCurrentMeshPrefabToSpawn());
        }
        else if (m_CurrentSpawnedMesh.Exists())
        {
            m_CurrentSpawnedMesh.Transform.LocalPosition = Vector3.Zero;
        }

        m_Started = true;
    }

    public string GetCurrentWorldName() => PEWorldSelecter.CurrentWorld + m_Addit;

    public string GetCurrentCreationName() => PEWorldSelecter.CurrentCreation + m_Addit;

    public Template? GetCurrentMeshPrefabToSpawn()
    {
        Clamp();
        var variants = Meshes.ElementAtOrDefault(m_CurrentFuncIndex)?.m_Variants;
        return variants?.ElementAtOrDefault(m_CurrentVariantIndex)?.m_ColorVariants.ElementAtOrDefault(m_CurrentColorIndex)?.p_Mesh;
    }

    public void SpawnMesh(Template? template)
    {
        if (!m_AllowMeshSpawning)
            return;

        m_CurrentSpawnedMesh?.DestroyNow();
        m_CurrentSpawnedMesh = null;
        Clamp();
        if (template is null)
            return;

        // The slot turns rather than its mesh, so that the collider, which takes the mesh as it was built, lies under it.
        var mesh = template.Draft();
        if (!PEMaster.SQUARE_RINGS)
            Transform.LocalAngles = new(0, 0, m_RotationToApply);
        Object.AddChild(mesh);
        m_CurrentSpawnedMesh = mesh;
        TurnShadowsOnForSpawned();
        mesh.Transform.LocalPosition = Vector3.Zero;
        RefreshCollider();
        if (EditorInput.LeftControl)
            PEMaster.instance.RefreshCurrentPathPoints(true);
        if (m_SelectedForEdition)
            Paint(Look.m_SelectedMeshTint);
    }

    public void SpawnMesh_WithAction(Template? previous, Template? next, MeshChoice previousChoice) =>
        PEActionManager.instance.AddAction(new PEAction_SpawnLevelPartMesh(this, next, previous, previousChoice));

    public void NextFunctionalMesh(int dir) => Step(choice => choice with
    {
        Function = Wrap(choice.Function + dir, Meshes.Count),
        Variant = 0,
        Colour = 0,
    });

    public void NextMeshVariant(int dir) => Step(choice => choice with
    {
        Variant = Wrap(choice.Variant + dir, Meshes[choice.Function].m_Variants.Count),
        Colour = 0,
    });

    public void NextColorVariant(int dir) => Step(choice => choice with
    {
        Colour = Wrap(choice.Colour + dir,
            Meshes[choice.Function].m_Variants[choice.Variant].m_ColorVariants.Count),
    });

    /// <summary>Shows the functional mesh of a name, as a loaded level asks; an unknown name changes nothing.</summary>
    public void ShowFunction(string name)
    {
        var index = Meshes.FindIndex(mesh => mesh.m_Name == name);
        if (index < 0)
            return;

        Choice = new(index, 0, 0);
        SpawnMesh(GetCurrentMeshPrefabToSpawn());
    }

    public void TurnShadowsOnForSpawned()
    {
        if (m_CurrentSpawnedMesh?.FindBelow<MeshRenderer>() is { } renderer)
            renderer.CastsShadows = renderer.ReceivesShadows = true;
    }

    public void RefreshCollider()
    {
        if (ThisCollider is { } collider && m_CurrentSpawnedMesh?.FindBelow<MeshRenderer>() is { } renderer)
            collider.Mesh = renderer.Mesh;
    }

    public void ChangeHeight(int mod)
    {
        Transform.LocalPosition += new Vector3(0, 0, mod * HeightStep);
        PEMaster.instance.RefreshCurrentPathPoints(true);
    }

    public void Edition_WithAction() => PEActionManager.instance.AddAction(m_SelectedForEdition
        ? new PEAction_DeselectMeshSelecter(this)
        : new PEAction_SelectMeshSelecter(this));

    public void SelectForEdition()
    {
        m_SelectedForEdition = true;
        Paint(Look.m_SelectedMeshTint);
    }

    public void DeselectForEdition()
    {
        m_SelectedForEdition = false;
        Paint(Colour.White);
    }

    public void Deselect()
    {
        if (!m_AllowMeshSpawning || !PEMaster.MESH_MATTERIAL_CHANGEABLE || !m_AlreadyChangedOnce)
            return;

        Paint(m_SelectedForEdition ? Look.m_SelectedMeshTint : Colour.White);
        m_AlreadyChangedOnce = false;
    }

    public void OnMouseDown()
    {
        if (!m_AllowMeshSpawning)
            return;

        if (EditorInput.RightControl)
            Edition_WithAction();

        if (EditorInput.Shift || EditorInput.Alt)
        {
            ChangeHeight(EditorInput.Shift ? +1 : -1);
        }
        else if (EditorInput.LeftControl)
        {
            NextFunctionalMesh(+1);
            Paint(Look.m_SelectedMeshTint);
        }
    }

    public void OnMouseOver()
    {
        if (!m_AllowMeshSpawning)
            return;

        if (!EditorInput.LeftControl)
        {
            Deselect();
            return;
        }

        if (!m_AlreadyChangedOnce)
        {
            Paint(Look.m_SelectedMeshTint);
            m_AlreadyChangedOnce = true;
        }

        // Each right press while the slot is lit, as the slot is lit only from the frame after Control goes down.
        if (EditorInput.WasPressed(MouseButton.Right))
        {
            NextFunctionalMesh(-1);
            Paint(Look.m_SelectedMeshTint);
        }
    }

    public void OnMouseExit() => Deselect();

    public void OnMouseDrag()
    {
    }

    public void OnMouseUp()
    {
    }

    protected override void EachFrame()
    {
        if (ThisCollider is { } collider)
            collider.Enabled = EditorInput.LeftControl || EditorInput.RightControl || PEMaster.MESH_COLLIDERS_ON;
    }

    private static int Wrap(int index, int count) => count == 0 ? 0 : (index % count + count) % count;

    private void Step(Func<MeshChoice, MeshChoice> change)
    {
        if (Meshes.Count == 0)
            return;

        Clamp();
        var (previous, previousChoice) = (GetCurrentMeshPrefabToSpawn(), Choice);
        Choice = change(Choice);
        SpawnMesh_WithAction(previous, GetCurrentMeshPrefabToSpawn(), previousChoice);
    }

    /// <summary>Keeps the three indices inside the catalogue, which a change of catalogue may have shortened.</summary>
    private void Clamp()
    {
        var meshes = Meshes;
        m_CurrentFuncIndex = Math.Clamp(m_CurrentFuncIndex, 0, Math.Max(0, meshes.Count - 1));
        var variants = meshes.ElementAtOrDefault(m_CurrentFuncIndex)?.m_Variants ?? [];
        m_CurrentVariantIndex = Math.Clamp(m_CurrentVariantIndex, 0, Math.Max(0, variants.Count - 1));
        var colours = variants.ElementAtOrDefault(m_CurrentVariantIndex)?.m_ColorVariants ?? [];
        m_CurrentColorIndex = Math.Clamp(m_CurrentColorIndex, 0, Math.Max(0, colours.Count - 1));
    }

    private void Paint(Colour tint)
    {
        if (m_CurrentSpawnedMesh is not null)
        {
            foreach (var renderer in m_CurrentSpawnedMesh.FindAllBelow<MeshRenderer>())
                renderer.Tint = tint;
        }
    }
}
