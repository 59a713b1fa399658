namespace Fennomar.Platform.Consent;

/// <summary>
/// What a TC string grants: the ids of the purposes and vendors that have consent, and of those with a legitimate interest.
/// </summary>
public sealed record TcfConsents(
    SortedSet<int> PurposeConsents,
    SortedSet<int> PurposeLegitimateInterests,
    SortedSet<int> VendorConsents,
    SortedSet<int> VendorLegitimateInterests);
