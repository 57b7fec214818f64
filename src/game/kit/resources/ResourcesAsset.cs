namespace KVKit.ResourcePool;

/// <summary>Names an asset among the resources, so that it is only made when it is asked for.</summary>
public class ResourcesAsset<T>(string resourceFilePath)
    where T : class
{
    public string ResourceFilePath => resourceFilePath;

    /// <summary>Calls back at once, with null when no such asset lies at the path.</summary>
    public void LoadAsset(Action<T?>? loadCallback) => LoadAsset(resourceFilePath, loadCallback);

    public void LoadAsset(string resourcesPath, Action<T?>? loadCallback)
    {
        Resources.TryLoad<T>(resourcesPath, out var asset);
        loadCallback?.Invoke(asset);
    }
}

/// <summary>Names a template among the resources.</summary>
public sealed class ResourcesPrefab<T>(string resourceFilePath) : ResourcesAsset<Template<T>>(resourceFilePath)
    where T : class, IPlaced;

/// <summary>Names a sprite among the resources.</summary>
public sealed class ResourcesSprite(string resourceFilePath) : ResourcesAsset<Sprite>(resourceFilePath)
{
    /// <summary>Clears the image when there is no such sprite.</summary>
    public void SetSprite(Image image) => LoadAsset(sprite => image.Sprite = sprite);
}

/// <summary>Names a material among the resources.</summary>
public sealed class ResourcesMaterial(string resourceFilePath) : ResourcesAsset<Material>(resourceFilePath)
{
    public void SetMaterial(MeshRenderer renderer) =>
        LoadAsset(material => renderer.Material = material ?? new Material());
}
