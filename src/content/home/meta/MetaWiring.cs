namespace Tintrove.Content;

// TODO shell
public static class MetaWiring
{
    public static void Register(Profile profile) { }

    public static IMetaSystem Meta(Profile profile) => new MetaSystem();
}
