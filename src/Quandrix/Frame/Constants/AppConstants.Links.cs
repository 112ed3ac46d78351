/*
 * Gives the rest of the program short names for the configured addresses and builds the text for
 * sharing the game from them. Each property reads Addresses.Current anew and keeps nothing itself,
 * so the values follow the configuration in force. Only StorePage and the share text are put
 * together here; the others pass one field on unchanged.
 */
namespace Quandrix.Frame;

// Addresses come from the configuration and are empty unless it sets them. Open them with Links.Open.
public static partial class AppConstants
{
    /// <summary>
    /// Only the identifier, not an address: it cannot be opened by itself and is of use through
    /// StorePage.
    /// </summary>
    public static string AppstoreId => Addresses.Current.AppstoreId;
    public static string AppStoreLink => Addresses.Current.AppStoreLink;
    public static string AndroidStoreLink => Addresses.Current.AndroidStoreLink;
    public static string AppInstagramUrl => Addresses.Current.AppInstagramUrl;
    public static string PrivacyInfoUrl => Addresses.Current.PrivacyInfoUrl;
    public static string TermsInfoUrl => Addresses.Current.TermsInfoUrl;
    /// <summary>
    /// Names start with the store, then give the placement, if any, then the promoted title.
    /// Choosing the store that suits the device is left to the caller.
    /// </summary>
    public static string AppStoreQuandrix => Addresses.Current.AppStoreQuandrix;
    /// <summary>
    /// The Impression variant belongs to the address above it and has to be taken from the same
    /// store, placement and title.
    /// </summary>
    public static string AppStoreQuandrixImpression => Addresses.Current.AppStoreQuandrixImpression;
    public static string AppStoreHarrowleaf => Addresses.Current.AppStoreHarrowleaf;
    public static string AppStoreHarrowleafImpression => Addresses.Current.AppStoreHarrowleafImpression;
    public static string AppStoreCrossPromoCompScreenQuandrix => Addresses.Current.AppStoreCrossPromoCompScreenQuandrix;
    public static string AppStoreCrossPromoCompScreenQuandrixImpression => Addresses.Current.AppStoreCrossPromoCompScreenQuandrixImpression;
    /// <summary>
    /// The same set for the other store. A property must read the field of its own name, as a
    /// mix-up between stores would still compile.
    /// </summary>
    public static string PlayStoreQuandrix => Addresses.Current.PlayStoreQuandrix;
    public static string PlayStoreQuandrixImpression => Addresses.Current.PlayStoreQuandrixImpression;
    public static string PlayStoreHarrowleaf => Addresses.Current.PlayStoreHarrowleaf;
    public static string PlayStoreHarrowleafImpression => Addresses.Current.PlayStoreHarrowleafImpression;
    public static string PlayStoreCrossPromoCompScreenQuandrix => Addresses.Current.PlayStoreCrossPromoCompScreenQuandrix;
    public static string PlayStoreCrossPromoCompScreenQuandrixImpression => Addresses.Current.PlayStoreCrossPromoCompScreenQuandrixImpression;
    /// <summary>
    /// Info card placements, which exist for one title in both stores.
    /// </summary>
    public static string AppStoreCrossPromoInfoCardHarrowleaf => Addresses.Current.AppStoreCrossPromoInfoCardHarrowleaf;
    public static string AppStoreCrossPromoInfoCardHarrowleafImpression => Addresses.Current.AppStoreCrossPromoInfoCardHarrowleafImpression;
    public static string AppStoreCrossPromoCompScreenHarrowleaf => Addresses.Current.AppStoreCrossPromoCompScreenHarrowleaf;
    public static string AppStoreCrossPromoCompScreenHarrowleafImpression => Addresses.Current.AppStoreCrossPromoCompScreenHarrowleafImpression;
    public static string PlayStoreCrossPromoInfoCardHarrowleaf => Addresses.Current.PlayStoreCrossPromoInfoCardHarrowleaf;
    public static string PlayStoreCrossPromoInfoCardHarrowleafImpression => Addresses.Current.PlayStoreCrossPromoInfoCardHarrowleafImpression;
    public static string PlayStoreCrossPromoCompScreenHarrowleaf => Addresses.Current.PlayStoreCrossPromoCompScreenHarrowleaf;
    public static string PlayStoreCrossPromoCompScreenHarrowleafImpression => Addresses.Current.PlayStoreCrossPromoCompScreenHarrowleafImpression;
    /// <summary>
    /// Joins the two parts with nothing between them, so the link has to end exactly where the
    /// identifier begins: "store/id" and "123" give "store/id123". If either part is not
    /// configured, the result is just the other one.
    /// </summary>
    public static string StorePage => AppStoreLink + AppstoreId;
    /// <summary>The invitation with the store page, or without the words that would lead to it when there is none.</summary>
    public static string AppShareTextAndroid => Links.IsWebAddress(StorePage) ? $"{AppShareText} {StorePage}" : AppShareInvitation;
}
