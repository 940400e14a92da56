/*
 * Guards the address behind the store button at two points. When the button is used, anything but
 * an absolute web address opens nothing, which is read from the list kept by the headless browser.
 * When the flow data is loaded, such an address raises a DataException instead.
 */
using Courtyard.Core;
using Courtyard.UI;
using Engine.Platform;
using Engine.UI;

namespace Game.Tests.Flow;

public class StorePageTests
{
    [Theory]
    [InlineData("https://store.example/courtyard", 1)]
    [InlineData("", 0)]
    [InlineData("javascript:alert(1)", 0)]
    [InlineData("file:///etc/passwd", 0)]
    public void The_store_button_opens_only_an_absolute_web_address(string address, int opened)
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        // Set straight on the canvas, past the check made on loading, so it is the button's own
        // check that is tested.
        canvas.StorePageAddress = address;

        canvas.GoToWishlistLink();

        Assert.Equal(opened, ((HeadlessBrowser)Browser.Of(game.Runtime)).Opened.Count);
    }

    [Fact]
    public void The_shipped_data_has_no_store_page_so_the_pause_page_shows_no_store_button()
    {
        var game = FlowKit.Town();
        game.Canvas().Click_Pause();
        Assert.False(game.Widget<Button>("Button_StorePage").activeSelf);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("store.example/courtyard")]
    [InlineData("https://store.example/a b")]
    public void A_store_address_that_is_no_web_address_is_refused_when_the_data_loads(string address)
    {
        var dir = Directory.CreateTempSubdirectory("courtyard-flow-");
        try
        {
            var path = Path.Combine(dir.FullName, FlowData.FileName);
            // Serializing the address quotes and escapes it, so the file is valid JSON and only
            // the address can be the reason for the refusal.
            File.WriteAllText(path, "{ \"storePageAddress\": " + System.Text.Json.JsonSerializer.Serialize(address) + " }");
            var e = Assert.Throws<DataException>(() => FlowData.Load(path));
            // The message has to name both the file and the field, so that whoever edits the data
            // can find the entry.
            Assert.Contains("flow.json", e.Message, StringComparison.Ordinal);
            Assert.Contains("storePageAddress", e.Message, StringComparison.Ordinal);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
