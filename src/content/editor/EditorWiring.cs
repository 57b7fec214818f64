namespace Tintrove.Content;

/// <summary>The level editor's scene, which holding E loads over the game.</summary>
public static class EditorWiring
{
    public static void Register() =>
        Scenes.Register(
            EditorLevelSystem.EditorScene,
            root => EditorLayout.Fill(root, new EditorLevelStore(ShippedLevels.Catalogue))
        );
}
