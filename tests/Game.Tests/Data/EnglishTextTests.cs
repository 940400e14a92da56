using Courtyard;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;

namespace Game.Tests.Data;

public class EnglishTextTests
{
    [Fact]
    public void Every_word_id_and_prompt_verb_has_an_English_text_and_every_English_key_is_one_of_them_a_story_text_or_an_equipment_kind()
    {
        var rt = new Runtime();
        var loc = GameText.Install(rt, GameAssembly.DataDirectory);

        Assert.Same(loc, rt.GetService<Localisation>());
        Assert.DoesNotContain(rt.Log.Lines, l => l.Level != LogLevel.Info);
        // The prompt's verbs are looked up by their member names; None is never shown.
        var verbs = Enum.GetNames<Courtyard.Interaction.InteractionType>().Where(v => v != "None");
        // A carried box is named "Box" or "Trash Bag" in the prompt, by those keys.
        string[] boxes = [Courtyard.Interaction.ItemScript.BoxName, Courtyard.Interaction.ItemScript.TrashBagName];
        var names = Enum.GetNames<WordIDs>().Concat(verbs).Concat(boxes).ToArray();
        var english = loc.KeysOf(SupportedLanguages.English);
        var untexted = names.Where(n => !loc.TryGet(n, out var text) || string.IsNullOrWhiteSpace(text)).ToArray();
        var storyKeys = Courtyard.Story.StoryData.Load(GameAssembly.DataDirectory).TextKeys.ToHashSet();
        // Equipment kinds are named in the prompt and the rows by their data name.
        storyKeys.UnionWith(Courtyard.Equipment.EquipmentCatalog.Load(Path.Combine(GameAssembly.DataDirectory, Courtyard.Equipment.EquipmentCatalog.FileName)).Select(k => k.Name));
        var unknown = english.Where(k => !names.Contains(k) && !storyKeys.Contains(k)).ToArray();
        Assert.True(untexted.Length == 0, "No English text for: " + string.Join(", ", untexted));
        Assert.True(unknown.Length == 0, "en.json keys that are neither a word id, a verb, a story text nor an equipment kind: " + string.Join(", ", unknown));
    }

    [Fact]
    public void Word_ids_are_distinct_numbers()
    {
        // Two members on one number would make one of them fetch the other's text.
        var values = Enum.GetValues<WordIDs>().Select(v => (int)v).ToArray();
        Assert.Equal(values.Length, values.Distinct().Count());
        Assert.Equal(Enum.GetNames<WordIDs>().Length, values.Length);
    }
}
