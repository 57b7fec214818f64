namespace Tintrove.Content;

// TODO shell
public static class MetaWiring
{
    public static void Register(Profile profile) { }

    public static IMetaSystem Meta(Profile profile, MetaCurrency currency) =>
        new MetaSystem(
            new NoMeta { MetaContainerPrefab = () => new UiNode("NoMeta").Add(new NoMetaContainer()) },
            currency
        );
}
