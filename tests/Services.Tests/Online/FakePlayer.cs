/*
 * Answers calls on the user service through a runtime proxy, so that tests need not implement the
 * whole interface. A call arrives in Invoke, which picks the answer by member name. User data and
 * stats are real records, read or created when the proxy is made, so a save has to be open before
 * Register.
 */
using System.Reflection;

namespace Velgrith.Services.Tests.Online;

/// <summary>The few members of the user service that the online services call, over a real save.</summary>
public class FakePlayer : DispatchProxy
{
    private UnitOfWork unitOfWork = null!;

    public UserData Data { get; } = UserDataDao.GetAll().FirstOrDefault() ?? Created(new UserData(), UserDataDao.Create);

    public UserStats Stats { get; } = UserStatsDao.GetAll().FirstOrDefault() ?? Created(new UserStats(), UserStatsDao.Create);

    public List<StoreProduct> Products { get; } = [];

    /// <summary>
    /// EarnStoreProduct only notes the product's id here, so a test can check what was granted and
    /// how often.
    /// </summary>
    public List<int> Granted { get; } = [];

    public IUserService Service => (IUserService)this;

    public static FakePlayer Register(UnitOfWork unitOfWork)
    {
        var player = (FakePlayer)Create<IUserService, FakePlayer>();
        // DispatchProxy builds the object through its parameterless constructor, so the unit of
        // work can be set only afterwards.
        player.unitOfWork = unitOfWork;
        SC.RegisterSingleton(player.Service);
        return player;
    }

    /// <summary>
    /// A property read arrives as "get_UserData", so the prefix is removed before the comparison.
    /// An unlisted member throws with its name, which exposes a new dependency at once.
    /// </summary>
    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => targetMethod!.Name.Replace("get_", "") switch
    {
        nameof(IUserService.UserData) => Data,
        nameof(IUserService.UserStats) => Stats,
        nameof(IUserService.UserTowerDict) => new Dictionary<int, UserTower>(),
        nameof(IUserService.StoreProductList) => Products,
        nameof(IUserService.GetStoreProduct) => Products.Find(product => product.StoreProductId.Equals(args![0])),
        nameof(IUserService.GetStoreProductBySku) => Products.Find(product => product.Sku.Equals(args![0])),
        nameof(IUserService.GetRandomScheduleNotification) => "Come back",
        nameof(IUserService.EarnStoreProduct) => Do(() => Granted.Add(((StoreProduct)args![0]!).StoreProductId)),
        nameof(IUserService.MarkUsedIAP) => Do(() => Stats.UsedIap = true),
        nameof(IUserService.CommitUnitOfWork) or nameof(IUserService.SaveProgress) => Do(() => unitOfWork.Commit()),
        nameof(IUserService.CommitDatabase) or nameof(IUserService.ResetConnection) => null,
        var other => throw new NotSupportedException(other),
    };

    private static object? Do(Action action)
    {
        action();
        return null;
    }

    private static T Created<T>(T record, Action<T> create)
    {
        create(record);
        return record;
    }
}
