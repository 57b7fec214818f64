namespace KVKit.Devices;

/// <summary>Web addresses that the player asks for, and a word when the browser can't be reached.</summary>
public static class Links
{
    private const string CantOpenText = "The link can't be opened";

    public static void Open(string url)
    {
        if (!Device.Current.OpenUrl(url))
            Configs.SystemConfigs.UISystem.ShowView(Views.GameFloaterView, CantOpenText);
    }
}
