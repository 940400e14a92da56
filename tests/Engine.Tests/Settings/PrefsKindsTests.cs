/*
 * Checks that a MemoryPrefs key holds one value of one kind: a read as another kind returns the
 * caller's default, with no conversion even of the string "5".
 */
using Engine.Settings;

namespace Engine.Tests.Settings;

public class PrefsKindsTests
{
    [Fact]
    public void A_key_holds_one_kind_and_reading_another_kind_gives_the_default()
    {
        var store = new MemoryPrefs();
        store.SetString("k", "5");
        Assert.Equal(7, store.GetInt("k", 7));
        Assert.Equal(0.5f, store.GetFloat("k", 0.5f));
        Assert.Equal("5", store.GetString("k"));

        // Writing an int replaces the string, so the old text is gone too.
        store.SetInt("k", 3);
        Assert.Equal("d", store.GetString("k", "d"));
        Assert.Equal(3, store.GetInt("k"));

        store.DeleteKey("k");
        Assert.False(store.HasKey("k"));
        Assert.Equal(9, store.GetInt("k", 9));
    }
}
