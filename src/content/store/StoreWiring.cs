namespace Tintrove.Content;

// TODO shell
public static class StoreWiring
{
    public static void Register() { }
}
