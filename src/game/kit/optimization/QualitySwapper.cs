namespace KVKit.Optimization;

/// <summary>Changes the picture's quality with the cameras off, so that no frame is drawn half way.</summary>
public static class QualitySwapper
{
    /// <summary>The quality levels are the entries of the tier settings. Any other index changes nothing.</summary>
    public static IEnumerator<Wait> SwapQualityLevel(int targetQualityIndex)
    {
        var quality = Configs
            .OptimizationConfigs.Entries.ElementAtOrDefault(targetQualityIndex)
            ?.PerformanceSettingsData.Quality;
        if (quality is null || quality == RenderQuality.Current)
            yield break;

        var cameras = Scenes
            .All.SelectMany(scene => scene.Root.GetAllBelow<Camera>())
            .Where(camera => camera.IsRunning)
            .ToList();
        cameras.ForEach(camera => camera.Enabled = false);
        RenderQuality.Current = quality;
        yield return Wait.Frame;
        cameras.ForEach(camera => camera.Enabled = true);
    }
}
