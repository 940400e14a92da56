using Engine.Core;
using Engine.Rendering;
using Engine.Logging;

namespace Courtyard.Player;

// The body dressed by the stored character type.
public sealed partial class HeroPlayerScript
{
    public GameObject?[] Shoes_Male = new GameObject?[2];
    public GameObject?[] Shoes_Female = new GameObject?[2];
    public Color material_BodyMale = Color.White;
    public Color material_BodyFemale = Color.White;
    public Color[] material_BottomMale = new Color[3];
    public Color[] material_BottomFemale = new Color[3];
    public Color[] material_SkinMale = new Color[2];
    public Color[] material_SkinFemale = new Color[2];
    public MaterialSlots? SkinnedMeshRendererBody;
    public MaterialSlots? SkinnedMeshRendererBottom;
    public MaterialSlots? SkinnedMeshRendererSkin;

    /// <summary>Reads the character type (0 male, 1 female) and dresses the body for it.</summary>
    void Dress()
    {
        var stored = PlayerKeys.CharacterType.Get();
        // Only two bodies exist; an edited or damaged value must not pick the female one by accident.
        if (stored is not (0 or 1))
        {
            Debug.LogWarning($"HeroPlayerScript: {PlayerKeys.CharacterType.Name} = {stored} is not 0 or 1; the male body is used.");
            stored = 0;
        }
        karakterType = stored;
        var male = karakterType == 0;
        foreach (var shoe in Shoes_Male) shoe?.SetActive(male);
        foreach (var shoe in Shoes_Female) shoe?.SetActive(!male);
        SkinnedMeshRendererBody?.Set(0, male ? material_BodyMale : material_BodyFemale);
        var bottom = male ? material_BottomMale : material_BottomFemale;
        for (var i = 0; i < bottom.Length && i < 3; i++) SkinnedMeshRendererBottom?.Set(i, bottom[i]);
        var skin = male ? material_SkinMale : material_SkinFemale;
        if (skin.Length > 0) SkinnedMeshRendererSkin?.Set(2, skin[0]);
        if (skin.Length > 1) SkinnedMeshRendererSkin?.Set(4, skin[1]);
    }
}
