/*
 * Ties bundles to maps and lists those the player can be offered. InitMapBundle builds the lists
 * for the maps in the table, and GetMapUserStoreProductBundle adds other maps when asked.
 * Availability is judged when a list is built, so InitMapBundle must run again to refresh it.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Array order is offer order: map 61 lists 1401 before 320.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, int[]> MapIdToBundleDict = new Dictionary<int, int[]>
    {
        [3] = [310],
        [2] = [311],
        [21] = [312],
        [5] = [319],
        [61] = [1401, 320],
    };

    public List<UserStoreProductBundle> AvailMapBundleList { get; } = [];

    public Dictionary<int, List<UserStoreProductBundle>> MapBundleDict { get; } = [];

    public void InitMapBundle()
    {
        AvailMapBundleList.Clear();
        foreach (var mapId in MapIdToBundleDict.Keys)
            AvailMapBundleList.AddRange(MapBundleDict[mapId] = FindMapBundles(mapId));
    }

    /// <summary>The bundles on offer for a map; 0 means the current map.</summary>
    public List<UserStoreProductBundle> GetMapUserStoreProductBundle(int mapId = 0) =>
        MapBundleDict.GetOrAdd(mapId == 0 ? UserData.CurrentMapId : mapId, FindMapBundles);

    /// <summary>
    /// Product 320 gives 61; a product tied to no map gives 0.
    /// </summary>
    public int GetMapByStoreProductId(int storeProductId) =>
        MapIdToBundleDict.FirstOrDefault(bundles => bundles.Value.Contains(storeProductId)).Key;

    /// <summary>
    /// IsBundleAvailable must filter first, since it rules out the null products that the next
    /// condition would dereference.
    /// </summary>
    private List<UserStoreProductBundle> FindMapBundles(int mapId) =>
    [
        .. MapIdToBundleDict.GetValueOrDefault(mapId, []).Select(GetUserStoreProductBundle).OfType<UserStoreProductBundle>()
            .Where(IsBundleAvailable)
            .Where(bundle => !bundle.StoreProduct.Disable && HasUnlockMapFinished(bundle.StoreProduct)),
    ];
}
