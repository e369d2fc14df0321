namespace Wumble.Engine;

/// <summary>Where templates and skeletons find the assets that they name. The loaded bundles provide it.</summary>
public interface IAssetLibrary
{
    /// <param name="name">The name within the folder for its kind, without extension, such as "Kit/panel".</param>
    T? Find<T>(string name)
        where T : Asset;
}
