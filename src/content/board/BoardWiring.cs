namespace Tintrove.Content;

// TODO shell
public static class BoardWiring
{
    public static void Register() =>
        Scenes.Register(nameof(GameType.Tintrove), root => root.Add(new EmptyController()));

    private sealed class EmptyController : BaseGameController
    {
        public override void Initialize() { }

        public override void LoadGame() { }

        public override void StartGame() { }

        public override void CompleteGame() { }

        public override void FailGame() { }

        public override void RestartGame() { }

        public override void UnLoadGame() { }
    }
}
