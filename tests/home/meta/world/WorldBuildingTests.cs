/*
 * Covers how bricks from the wallet turn into finished objects and worlds, mostly through the
 * upgrade view with its button held down. A typical test starts from a save at a chosen object,
 * opens the view with a counted number of bricks, holds the button and then compares the wallet
 * with what the objects still cost. Holding passes from object to object and from a finished world
 * to the next, and the results have to survive relaunches and interruptions. The last two tests
 * tie the size of a spending step to the shipped prices and rewards.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestWorlds;

namespace Tintrove.Tests;

public sealed class WorldBuildingTests
{
    [Fact]
    public void AWinsBricksAreSpentOnTheWayHome()
    {
        using var game = AtHome();
        game.PressPlay();
        game.Step(2);
        game.WinAndGoOn();
        game.WaitFor(Views.MetaUpgradeView);

        game.HoldUntilTheViewCloses();

        Assert.Equal(0, game.Bricks);
        // The test level rewards 10 bricks, and what has been paid into all the objects together
        // has to add up to that.
        Assert.Equal(10, game.World.Objects.Sum(item => item.Cost - item.Remaining));
        game.PressPlay();
    }

    [Fact]
    public void HoldingBuildsObjectAfterObjectAndProgressSurvivesARelaunch()
    {
        using var game = AtHome();
        var costs = game.World.Objects.Select(item => item.Cost).ToArray();
        // The bricks cover the first two objects and three units of the third, so those two have
        // nothing left to pay, the third lacks its cost less 3, and the rest are untouched.
        int[] expected = [0, 0, costs[2] - 3, .. costs[3..]];
        game.OpenUpgradeView(costs[0] + costs[1] + 3);

        game.HoldUntilTheViewCloses();
        Assert.Equal(expected, game.World.Objects.Select(item => item.Remaining));
        // The bubble shows the object in progress, not the world. Three units paid are 3 * 100 /
        // cost percent, rounded down by the integer division: a cost of 40 would read 7%.
        Assert.Equal($"{300 / costs[2]}%", game.Read("ProgressBubble"));

        game.KillAndRelaunch();
        game.WaitFor(Views.GameMenu);
        Assert.Equal(0, game.Bricks);
        // After the relaunch these amounts can come only from the save.
        Assert.Equal(expected, game.World.Objects.Select(item => item.Remaining));
        // The third object is only partly paid but runs its animation as well; those not yet begun
        // stand still.
        Assert.Equal([true, true, true, false, false], game.World.Objects.Select(item => item.Animation.IsRunning));
    }

    [Fact]
    public void LettingGoWhileTheNextObjectArrivesStopsTheSpending()
    {
        using var game = AtHome();
        game.OpenUpgradeView(game.World.Objects[0].Cost + 5);
        game.HoldUpgradeButton();
        game.WaitUntil(() => game.World.Objects[0].Remaining == 0);

        // The first object has just been paid off and the second has taken nothing yet, so the 5
        // spare bricks must still be there three seconds later. The view stays open because there
        // is something left to spend.
        game.PointerUp();
        game.Run(3);

        Assert.Equal("5", game.Read("Wallet"));
        Assert.True(game.IsShowing(Views.MetaUpgradeView));
    }

    // With a full wallet a step is due every 0.05 s: eleven steps, the first at the press, fall within a hold of a
    // little over half a second, at any frame rate that has a frame for each.
    [Theory]
    [MemberData(nameof(FrameRates.Common), MemberType = typeof(FrameRates))]
    public void HoldingSpendsAtTheSamePaceAtAnyFrameRate(int framesPerSecond)
    {
        using var game = AtHome(built: LastObject);
        game.OpenUpgradeView(1000);
        game.Run(1.1f);
        var before = game.Bricks;

        game.PointerDown(((UiNode)game.Find("UpgradeButton")).ScreenCenter());
        // Rounding up gives the hold at least 0.51 s: at 60 frames a second it is 31 frames, or
        // about 0.517 s. That is past the eleventh step at 0.50 s and short of a twelfth at 0.55
        // s.
        game.Step(Maths.CeilToInt(0.51f * framesPerSecond), 1f / framesPerSecond);

        Assert.Equal(11, before - game.Bricks);
        game.PointerUp();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextObjectShakesAsItIsBuiltOnceItHasArrivedThoughTheButtonWasPressedAgainOnItsWay(bool pressesAgain)
    {
        using var game = AtHome();
        // The 30 bricks beyond the first object's cost go to the second, which has to be still
        // filling when it is checked.
        game.OpenUpgradeView(game.World.Objects[0].Cost + 30);
        game.HoldUpgradeButton();
        game.WaitUntil(() => game.World.Objects[0].Remaining == 0);
        if (pressesAgain)
        {
            // Releases and presses again two frames later, while the second object is still on its
            // way.
            game.PointerUp();
            game.Step(2);
            game.PointerDown(((UiNode)game.Find("UpgradeButton")).ScreenCenter());
        }

        game.Run(1);

        var next = game.World.Objects[1];
        var animator = next.Animation.Node.SelfAndDescendants().Select(node => node.Get<Animator>()).OfType<Animator>();
        // Single also demands that there is just one animator under the object.
        Assert.Equal((MetaObjectAnimation.Fill, true), (animator.Single().CurrentClip, animator.Single().IsPlaying));
        Assert.True(next.Remaining < next.Cost);
        game.PointerUp();
    }

    [Fact]
    public void FinishingAWorldWithTheLastUnitBringsTheNextWorldAndAWorkingPlayButton()
    {
        using var game = AtHome(built: LastObject);
        // Pays the exact cost, so the wallet runs empty at the same step that finishes the world.
        game.OpenUpgradeView(game.World.Objects[LastObject].Cost);

        game.HoldUntilTheViewCloses();

        var next = game.Systems.MetaSystem.GetMetaDataAtIndex(1);
        Assert.Equal((next, 0f, true), (game.World.WorldData, game.World.Progress, game.World.IsRunning));
        // The new world has to come to rest at its parent's origin, not stop part of the way in.
        Assert.Equal(Vector3.Zero, game.World.Node.LocalPosition);
        Assert.Equal(next.BgTopColor, game.HomeSky);
        game.PressPlay();
    }

    [Fact]
    public void AChangeOfWorldsCutShortByTheEditorsPlayStillBringsTheNextWorld()
    {
        using var game = AtHome(built: LastObject);
        var first = game.World;
        game.OpenUpgradeView(first.Objects[LastObject].Cost + 2);
        game.HoldUpgradeButton();
        // The save names the next world before the change on the screen is over, so this wait ends
        // in the middle of the change and the editor interrupts it there.
        game.WaitUntil(() => game.Preferences.GetInt("CurrentMetaId") == 1);
        game.PointerUp();

        game.OpenEditor();
        game.LoadLevel("001");
        game.PlayInTheEditor();

        Assert.NotSame(first, game.World);
        Assert.Equal(game.Systems.MetaSystem.GetMetaDataAtIndex(1), game.World.WorldData);
    }

    [Fact]
    public void BricksLeftOverGoIntoTheNextWorld()
    {
        using var game = AtHome(built: LastObject);
        var first = game.World;
        game.OpenUpgradeView(first.Objects[LastObject].Cost + 2);
        game.HoldUpgradeButton();
        // World is read afresh on each check, so this waits for the next world to take the old
        // one's place.
        game.WaitUntil(() => game.World != first);
        game.PointerUp();
        game.Run(1);
        // The button was let go during the change, so both spare bricks are still in the wallet.
        // The second hold below spends them on the new world's first object.
        Assert.Equal((2, game.World.WorldData.MetaWorldName), (game.Bricks, game.Read("MetaName")));

        game.HoldUntilTheViewCloses();

        Assert.Equal(game.World.Objects[0].Cost - 2, game.World.Objects[0].Remaining);
    }

    [Fact]
    public void TheLastWorldStaysFinishedAndTakesNoMoreBricks()
    {
        // Saved places beyond the world's end leave its last unit to pay.
        using var game = AtHome(world: 3, built: 99, spent: 9999);
        game.OpenUpgradeView(6);

        game.HoldUntilTheViewCloses();
        // One of the 6 bricks pays the last unit and 5 stay in the wallet. The view closes all the
        // same, since a finished last world can take no more.
        Assert.Equal((5, 1f), (game.Bricks, game.World.Progress));
        Assert.All(game.World.Objects, item => Assert.True(item.Animation.IsRunning));
        game.PressPlay();

        game.QuitAndRelaunch();
        game.WaitFor(Views.GameMenu);
        Assert.Equal(1, game.World.Progress);
        // There are bricks in the wallet, so it is the finished world that rules out an upgrade.
        Assert.False(game.Systems.MetaSystem.CanUpdateMeta());
    }

    [Fact]
    public void TheViewClosesWhenThereIsNothingToUpgrade()
    {
        using var game = AtHome();
        // Opens the view directly with an empty wallet; it has to close without any press.
        game.Find("WorldMainMenu")
            .SelfAndDescendants()
            .Select(node => node.Get<MetaView>())
            .OfType<MetaView>()
            .Single()
            .ShowMetaUpgradeView();

        game.WaitUntil(() => !game.IsShowing(Views.MetaUpgradeView));

        game.PressPlay();
    }

    [Fact]
    public void WhatAStepSpendsBeyondAnObjectsCostIsLost()
    {
        using var game = AtHome(bricks: 100);
        var (first, second) = (game.World.Objects[0], game.World.Objects[1]);

        // A single step of 4 more than the first object's cost takes all of it from the wallet,
        // yet the second object still asks for its full price.
        game.Systems.MetaSystem.Meta.UpdateMeta(first.Cost + 4, currencyObj: 1);

        Assert.Equal((100 - first.Cost - 4, 0, second.Cost), (game.Bricks, first.Remaining, second.Remaining));
    }

    [Fact]
    public void TheShippedWorldsHoldFourOrFiveObjectsAndEveryPriceAndRewardIsAWholeNumberOfSteps()
    {
        using var game = AtHome();
        // Surplus from a step is lost, so a price that is no multiple of this amount would cost
        // the player bricks. With steps of 5, a price of 12 would take 15.
        var fill = ((MetaSystem)game.Systems.MetaSystem).FillAmountPerFrame;
        var levels = ShippedLevels.Catalogue();

        foreach (var template in game.Systems.MetaSystem.Meta.MetaWorlds)
        {
            var world = (MetaWorld)template.Template.Instantiate();
            Assert.InRange(world.Objects.Count, 4, 5);
            Assert.All(world.Objects, item => Assert.Equal(0, item.Cost % fill));
            // The world was instantiated just to read its prices and must not stay in the scene.
            world.Node.Destroy();
        }
        Assert.All(
            levels.PreDefinedLevelsData.Concat(levels.RotatingLevelsData),
            level => Assert.Equal(0, level.SecondaryRewardData.RewardAmount % fill)
        );
    }
}
