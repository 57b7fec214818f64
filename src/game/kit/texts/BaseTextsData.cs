namespace KVKit.Localisation;

/// <summary>The base of an asset that holds texts.</summary>
public abstract class BaseTextsData
{
    public string GetLocalizedString(TextData textData) => textData.Text;
}
