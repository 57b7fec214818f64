namespace KVKit.Store;

/// <summary>The artwork of an offer's home button, with its discount.</summary>
public sealed class IAPOfferButtonContainer(Label discountPercentage) : Component
{
    public void Initialize(int discount) => discountPercentage.Text = $"{discount}% \nOFF";
}
