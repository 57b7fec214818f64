namespace Tintrove.Tools;

/// <summary>Gets through the screens before a level, and uses boosters, by pointer.</summary>
public static class BoosterActions
{
    private const float SecondsToMask = 1;

    private static readonly BoosterType[] Shipped = [BoosterType.TimeFreeze, BoosterType.Punch, BoosterType.PickTrain];

    extension(HeadlessOptions options)
    {
        /// <summary>A save in which every booster has been introduced and tried, so that none interrupts a level.</summary>
        public HeadlessOptions KnowingBoosters()
        {
            var saved = new Dictionary<string, object>(options.Saved);
            foreach (var type in Shipped)
                saved[$"{type}UnlockShown"] = saved[$"{type}TutorialShown"] = true;
            return options with { Saved = saved };
        }

        /// <summary>A save whose next level has this number, counted from 1.</summary>
        public HeadlessOptions AtLevel(int number) =>
            options with
            {
                Saved = new(options.Saved) { ["CurrentLevel"] = number - 1, ["PreDefinedLevel"] = number - 1 },
            };
    }

    extension(HeadlessGame game)
    {
        /// <summary>
        /// Plays without powerups, and dismisses each introduction. A new booster's tutorial forces a click: that spends
        /// a freeze, and any other booster is put back.
        /// </summary>
        public void PassStartScreens()
        {
            game.Step();
            if (game.IsShowing(Views.PrelevelBoosters))
                game.Click("PrelevelBoosters/StartButton");
            game.WaitUntil(() => !game.IsShowing(Views.LevelDifficultyView));
            if (game.IsShowing(Views.MechanicsUnlock))
                game.Click("MechanicsUnlock/ClaimButton");
            if (!game.IsShowing(Views.BoosterUnlock))
                return;

            game.Click("BoosterUnlock/ClaimButton");
            if (game.TryWaitUntil(() => game.IsShowing(Views.TutorialMaskView), SecondsToMask))
                game.Click("TutorialMaskView/UseButton");
            if (game.IsShowing(Views.BoosterExecutionView))
                game.CancelBooster();
        }

        public void ClickBooster(BoosterType type) => game.Click($"Boosters/{type}Button");

        public void CancelBooster() => game.Click("BoosterExecutionView/CloseButton");

        /// <summary>Takes a booster from the bar, taps a cell with it, and waits for the board's rest.</summary>
        public void UseBooster(BoosterType type, Cell target)
        {
            game.ClickBooster(type);
            game.Drag(target);
        }
    }
}
