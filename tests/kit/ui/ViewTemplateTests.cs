using System.Collections;
using System.Reflection;

namespace Tintrove.Tests;

/// <summary>Every view id has a template in every profile, and the template fills every reference its view relies on.</summary>
public sealed class ViewTemplateTests
{
    /// <summary>Ids whose views are still to be built. Each area takes its ids out as their templates land.</summary>
    private static readonly HashSet<Views> StillWaitingForTemplate =
    [
        // The live-ops events.
    ];

    /// <summary>Pieces that the HUD builds into its own view for each level mode; nothing opens them by id.</summary>
    private static readonly HashSet<Views> BuiltIntoTheHud =
    [
        Views.StarsTimerView,
        Views.LevelTimerView,
        Views.StarPanelView,
    ];

    public static TheoryData<Profile> AllProfiles => [.. Enum.GetValues<Profile>()];

    [Theory]
    [MemberData(nameof(AllProfiles))]
    public void Every_view_builds_with_all_of_its_references(Profile profile)
    {
        using var game = new TestGame(new() { Profile = profile });
        var faults = new List<string>();
        foreach (var id in OpenedBy(profile))
        {
            if (StillWaitingForTemplate.Contains(id))
            {
                if (Resources.TryLoad<Template<BaseUIViewController>>(id.ToString(), out _))
                    faults.Add($"{id}: has its template now, so it waits no longer");
                continue;
            }
            try
            {
                var view = game.Systems.UISystem.GetView(id);
                faults.AddRange(MissingReferences(view).Select(field => $"{id}: {field} is not set"));
            }
            catch (KeyNotFoundException)
            {
                faults.Add($"{id}: no template");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The views that a profile opens by their ids.</summary>
    internal static IEnumerable<Views> OpenedBy(Profile profile) =>
        Enum.GetValues<Views>().Except(BuiltIntoTheHud).Where(id => OpensIn(profile, id));

    // Each meta brings the views of its own map; the other profiles never open them.
    private static bool OpensIn(Profile profile, Views id) =>
        id switch
        {
            Views.MetaScrollView or Views.MetaUpgradeView => profile == Profile.Worlds,
            Views.PreLevelProgressionPopUp or Views.SagaGateInfoView => profile != Profile.Worlds,
            _ => true,
        };

    private static IEnumerable<string> MissingReferences(BaseUIViewController view) =>
        view.GetType().GetProperty("ViewRefs", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(view)
            is { } refs
            ? MissingFields(refs)
            : ["its references"];

    // A field that may be left out is declared nullable; a list must hold no gaps.
    private static IEnumerable<string> MissingFields(object refs)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var field in refs.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = field.GetValue(refs);
            if (value is null && nullability.Create(field).ReadState != NullabilityState.Nullable)
                yield return field.Name;
            else if (value is IEnumerable items and not string && items.Cast<object?>().Any(item => item is null))
                yield return $"an item of {field.Name}";
        }
    }
}
