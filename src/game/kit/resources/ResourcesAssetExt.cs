namespace KVKit.ResourcePool;

/// <summary>Turns a file's path into the path it is loaded by.</summary>
public static class ResourcesAssetExt
{
    /// <summary>What follows the resources folder, up to the first dot.</summary>
    public static string GetResourceFilePath(string path)
    {
        if (path.Split("/Resources/", 2) is [_, var rest])
            return rest.Split('.')[0];

        Logger.Error("File is not in Resources Folder");
        return "";
    }
}
