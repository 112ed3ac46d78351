/*
 * Holds the addresses that a release sets in its configuration, as plain fields filled by the
 * configuration loader. Current gives the one shared instance, and AppConstants passes its fields
 * on to the rest of the program, so a new address needs a field here and a property there.
 */
namespace Quandrix.Frame;

/// <summary>The store, social, legal and impression addresses of a release.</summary>
public sealed class Addresses
{
    /// <summary>
    /// Without a configuration a blank instance takes its place, so readers never have to test
    /// Current for null.
    /// </summary>
    private static readonly PerRun<Addresses> current = new(() => WGUtility.LoadConfig<Addresses>() ?? new());

    /// <summary>
    /// Joined to the end of AppStoreLink to form the store page.
    /// </summary>
    public string AppstoreId = "";
    public string AppStoreLink = "";
    public string AndroidStoreLink = "";
    public string AppInstagramUrl = "";
    public string PrivacyInfoUrl = "";
    public string TermsInfoUrl = "";
    public string AdNetworkPrivacyUrl = "";
    public string AppStoreQuandrix = "";
    /// <summary>
    /// Each promotion address is paired with one of the same name ending in Impression; set the two
    /// together.
    /// </summary>
    public string AppStoreQuandrixImpression = "";
    public string AppStoreHarrowleaf = "";
    public string AppStoreHarrowleafImpression = "";
    public string AppStoreCrossPromoCompScreenQuandrix = "";
    public string AppStoreCrossPromoCompScreenQuandrixImpression = "";
    public string PlayStoreQuandrix = "";
    public string PlayStoreQuandrixImpression = "";
    public string PlayStoreHarrowleaf = "";
    public string PlayStoreHarrowleafImpression = "";
    public string PlayStoreCrossPromoCompScreenQuandrix = "";
    public string PlayStoreCrossPromoCompScreenQuandrixImpression = "";
    /// <summary>
    /// Info card addresses exist for this one title only, while completion screen addresses exist
    /// for both.
    /// </summary>
    public string AppStoreCrossPromoInfoCardHarrowleaf = "";
    public string AppStoreCrossPromoInfoCardHarrowleafImpression = "";
    public string AppStoreCrossPromoCompScreenHarrowleaf = "";
    public string AppStoreCrossPromoCompScreenHarrowleafImpression = "";
    public string PlayStoreCrossPromoInfoCardHarrowleaf = "";
    public string PlayStoreCrossPromoInfoCardHarrowleafImpression = "";
    public string PlayStoreCrossPromoCompScreenHarrowleaf = "";
    public string PlayStoreCrossPromoCompScreenHarrowleafImpression = "";

    public static Addresses Current => current.Value;
}
