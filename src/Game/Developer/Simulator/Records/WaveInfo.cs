using System.Text.Json.Serialization;

namespace KRV.Views;

public sealed partial class TestSimulator
{
    public sealed partial class MapTestInfo
    {
        /// <summary>What one wave of a map earned, and which enemies it brought.</summary>
        public sealed class WaveInfo
        {
            public TestUserCurrencyData CurrencyGain;

            [JsonInclude] private List<KeyValuePairSerializable<int, int>> _enemyAppearanceList = [];

            [JsonConstructor]
            public WaveInfo() => CurrencyGain = new TestUserCurrencyData();

            /// <summary>Keeps the very bundle it is given.</summary>
            public WaveInfo(TestUserCurrencyData currencyGain) => CurrencyGain = currencyGain;

            [JsonIgnore] public Dictionary<int, int> EnemyAppearanceDict { get; set; } = [];

            /// <summary>Gems are the average over the recordings summed into this wave.</summary>
            public double GetCurrencyGain(string currencyType) => CurrencyGain.Amount(currencyType);

            public void PrepareForStorage() =>
                _enemyAppearanceList = Flatten(EnemyAppearanceDict, (id, count) => new KeyValuePairSerializable<int, int>(id, count));

            public void RestoreAfterLoad()
            {
                CurrencyGain ??= new TestUserCurrencyData();
                EnemyAppearanceDict = Rebuild(_enemyAppearanceList, pair => (pair.Key, pair.Value));
            }
        }
    }
}
