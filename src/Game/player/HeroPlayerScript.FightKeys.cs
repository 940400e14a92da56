using Courtyard.Core;
using Engine.Input;

namespace Courtyard.Player;

// The desktop's fight keys: the left button strikes with slot 1 (1, 2, 3 choose a slot), the right
// button blocks, F raises or lowers the fists. A press the interface took never reaches them.
public sealed partial class HeroPlayerScript
{
    static readonly string[] SlotButtons = [InputNames.Slot1, InputNames.Slot2, InputNames.Slot3];

    void FightKeys(Mode mode)
    {
        var hands = FPSHandRotator.Instance;
        if (hands == null || mode != Mode.Free) return;
        if (Input.GetKeyDown(KeyCode.F))
        {
            hands.Switch_Hand(Hand_Type.Fight, false);
            return;
        }
        if (hands.Current_HandType != Hand_Type.Fight) return;
        if (Input.GetButtonDown(InputNames.Fire2)) Click_Block();
        if (Input.GetButtonDown(InputNames.Fire1)) Click_Fight_Move_Slot(0);
        for (var i = 0; i < SlotButtons.Length; i++)
            if (Input.GetButtonDown(SlotButtons[i])) Click_Fight_Move_Slot(i);
    }
}
