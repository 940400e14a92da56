using Engine.Core;
using Engine.UI;

namespace Courtyard.Interaction;

/// <summary>
/// The katana hall's daily-training offer. For now the panel the katana opens and the katana item
/// that opened it; paying, training and leaving the hall come with the hall.
/// </summary>
public sealed class DailyTrainingScript : Behaviour
{
    public static DailyTrainingScript? Instance
    {
        get => Singleton<DailyTrainingScript>.Get();
        private set => Singleton<DailyTrainingScript>.Set(value);
    }

    /// <summary>The offer's panel.</summary>
    public Widget? Panel_DailyTraining;

    public int CoinToSpend = 100;

    /// <summary>The katana item that opened the offer.</summary>
    public ItemScript? ItemScript;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<DailyTrainingScript>.Clear(this);
}
