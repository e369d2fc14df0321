using QuorvaneHotUpdate;

namespace Wumble.Services;

/// <summary>The layer above the whole game, where a phone would draw its notifications and adverts.</summary>
internal sealed class Overlay : SingleComponent<Overlay>
{
    private const int AboveTheGame = 100;

    public static Template? Load(string name)
    {
        Template? loaded = null;
        ResourceManager.GetInstance().LoadResource<Template>(
            "ResBundle/Prefab/" + name, isAsync: false, template => loaded = template, ext: ".prefab");
        return loaded;
    }

    public static SceneObject Show(Template template) => template.Instantiate(GetInstance().Transform);

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Attach(new Canvas { SortOrder = AboveTheGame });
    }
}
