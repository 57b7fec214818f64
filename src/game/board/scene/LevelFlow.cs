namespace Tintrove;

/// <summary>Frames each level in the camera before it is built, and starts its clock at the first touch.</summary>
public sealed class LevelFlow : IModule, IBoardFlow
{
    public void Load(BraxelLevelData levelData)
    {
        var tiles = levelData.BoardGenerationData.TilesData;
        var cameraSystem = Configs.SystemConfigs.CameraSystem;
        cameraSystem.FrameCamera(tiles.ColumnCount, tiles.RowCount, underTip: levelData.IsFtueLevel);
        cameraSystem.Camera?.Node.Position += levelData.CameraData.Position;
    }

    public void OnTouchedTrainForFirstTime() => Configs.SystemConfigs.LevelSystem.StartLevel();
}
