namespace Tintrove;

/// <summary>Frames each level in the camera before it is built, and starts its clock at the first touch.</summary>
public sealed class LevelFlow : IModule, IBoardFlow
{
    public void Load(BraxelLevelData levelData)
    {
        var tiles = levelData.BoardGenerationData.TilesData;
        var cameraSystem = Configs.SystemConfigs.CameraSystem;
        // The booster row rises over the banner once it is due, as far as the window's shape makes the banner
        // tall, and the board must stay clear of it.
        var bannerDue = Configs.SystemConfigs.AdSystem.IsBannerDue;
        cameraSystem.FrameCamera(
            tiles.ColumnCount,
            tiles.RowCount,
            levelData.IsFtueLevel,
            () => bannerDue ? BoostersView.BannerLift : 0
        );
        cameraSystem.Camera?.Node.Position += levelData.CameraData.Position;
    }

    public void OnTouchedTrainForFirstTime() => Configs.SystemConfigs.LevelSystem.StartLevel();
}
