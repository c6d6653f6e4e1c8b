namespace Bridgehead.Game.Widgets;

/// <summary>Switches a field between day and night. The profile remembers which, from one battle to the next.</summary>
public sealed class NightModeHelper : SceneSingleton<NightModeHelper>
{
    private readonly HashSet<Camera> worldCameras = [];

    /// <summary>Shown only at night, when it takes over from whatever light the map has.</summary>
    private Light Moon => field ??= Owner.Add(new Light { Color = Lighting.Moonlight });

    /// <summary>Call once the field is built.</summary>
    public void InitializeNightMode()
    {
        if (GameData.IsNightMode)
        {
            SwitchScene();
        }
    }

    public void OnNightModeClicked()
    {
        GameData.IsNightMode = !GameData.IsNightMode;
        SwitchScene();
    }

    /// <summary>Call for everything that joins the field later.</summary>
    public void AfterObjectMade(SceneObject item)
    {
        if (GameData.IsNightMode)
        {
            SwitchMaterials(item, Shading.Lit, Shading.Night);
        }
    }

    private static void SwitchMaterials(SceneObject tree, Shading from, Shading to)
    {
        foreach (var renderer in tree.AllInTree<Renderer>().Where(renderer => renderer.Material.Shading == from))
        {
            renderer.Material = renderer.Material with { Shading = to };
        }
    }

    private void SwitchScene()
    {
        var night = GameData.IsNightMode;
        Moon.Enabled = false;
        Moon.Enabled = night;
        foreach (var root in SceneManager.Roots)
        {
            worldCameras.UnionWith(root.AllInTree<Camera>().Where(camera => camera.Clearing == Clearing.Sky));
            SwitchMaterials(root, night ? Shading.Lit : Shading.Night, night ? Shading.Night : Shading.Lit);
        }

        foreach (var camera in worldCameras)
        {
            camera.Clearing = night ? Clearing.Solid : Clearing.Sky;
        }
    }
}
