/*
 * Chooses the meta progression by profile: Register sets up the wiring, and Meta creates the
 * system that goes with it, paid for in the given currency.
 */
namespace Tintrove.Content;

/// <summary>Picks the meta progression of a profile.</summary>
public static class MetaWiring
{
    public static void Register(Profile profile)
    {
        if (profile == Profile.Worlds)
            WorldsWiring.Register();
        else
            SagaWiring.Register();
    }

    /// <summary>
    /// A profile without a meta still gets a MetaSystem, around an empty container that is built
    /// only when the prefab delegate is called.
    /// </summary>
    public static IMetaSystem Meta(Profile profile, MetaCurrency currency) =>
        profile switch
        {
            Profile.Saga => new MetaSystem(SagaWiring.Gated(), currency),
            Profile.BasicSaga => new MetaSystem(SagaWiring.Basic(), currency),
            Profile.Worlds => WorldsWiring.MetaSystem(currency),
            _ => new MetaSystem(
                new NoMeta { MetaContainerPrefab = () => new UiNode("NoMeta").Add(new NoMetaContainer()) },
                currency
            ),
        };
}
