/*
 * Maps what one bundle contains, one column per kind of content, with StoreProductId naming the
 * product it belongs to. StoreProductBundle derives from it and reads the star and key columns
 * through its own methods; a column that is never set stays 0, which those methods treat as not
 * included.
 */
namespace KRV.Models.DB;

/// <summary>The contents of a bundle product.</summary>
[Table("store_product_bundle")]
public class StoreProductBundleRow : IGameDataRow
{
    [Column("store_product_bundle_id"), PrimaryKey, AutoIncrement] public int StoreProductBundleId { get; set; }
    [Column("store_product_id")] public int StoreProductId { get; set; }
    [Column("coin_amount"), Indexed] public long CoinAmount { get; set; }
    [Column("gem_amount")] public long GemAmount { get; set; }
    [Column("tower_id")] public int TowerId { get; set; }
    [Column("tower_id_2")] public int TowerId2 { get; set; }
    [Column("tower_id_3")] public int TowerId3 { get; set; }
    [Column("orb_amount")] public long OrbAmount { get; set; }
    [Column("mythical_amount")] public long MythicalAmount { get; set; }
    [Column("smithing_stone_amount")] public long SmithingStoneAmount { get; set; }
    [Column("fish_stone_amount")] public long FishStoneAmount { get; set; }
    [Column("super_mythical_stone_amount")] public long SuperMythicalStoneAmount { get; set; }
    /// <summary>
    /// HaveStarAmount looks at these three star columns, so a further star column has to be added
    /// to its test.
    /// </summary>
    [Column("legendary_star")] public long LegendaryStar { get; set; }
    [Column("ultra_star")] public long UltraStar { get; set; }
    [Column("mythical_star")] public long MythicalStar { get; set; }
    [Column("stone")] public long Stone { get; set; }
    /// <summary>
    /// Each key column has its arm in StoreProductBundle.GetKeyAmount; a new one without an arm
    /// would be reported as 0.
    /// </summary>
    [Column("ice_key")] public int IceKey { get; set; }
    [Column("fire_key")] public int FireKey { get; set; }
    [Column("lightning_key")] public int LightningKey { get; set; }
    [Column("charm_key")] public int CharmKey { get; set; }
    [Column("coin_key")] public int CoinKey { get; set; }
    [Column("master_key")] public int MasterKey { get; set; }
    [Column("power_key")] public int PowerKey { get; set; }
    [Column("armor_key")] public int ArmorKey { get; set; }
    [Column("weapon_key")] public int WeaponKey { get; set; }
}
