namespace Tintrove.Content;

// TODO shell
public static class BoardWiring
{
    public static void Register() { }
}
