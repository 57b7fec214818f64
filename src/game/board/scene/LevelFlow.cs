namespace Tintrove;

/// <summary>Frames each level in the camera before it is built, and starts its clock at the first touch.</summary>
public sealed class LevelFlow : IModule, IBoardFlow
{
    public void Load(BraxelLevelData levelData)
    {
        var tiles = levelData.BoardGenerationData.TilesData;
        var cameraSystem = Configs.SystemConfigs.CameraSystem;
        // The booster row rises over the banner once it is due, and the board must stay clear of it.
        var belowBoard = Configs.SystemConfigs.AdSystem.IsBannerDue ? BoostersView.BannerLift : 0;
        cameraSystem.FrameCamera(tiles.ColumnCount, tiles.RowCount, levelData.IsFtueLevel, belowBoard);
        cameraSystem.Camera?.Node.Position += levelData.CameraData.Position;
    }

    public void OnTouchedTrainForFirstTime() => Configs.SystemConfigs.LevelSystem.StartLevel();
}
