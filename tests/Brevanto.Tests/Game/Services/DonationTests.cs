/*
 * Drives the donation panel by its buttons against a test store with its own sheet, or a fake
 * store that records calls and can misbehave. Together the tests follow a purchase from price to
 * thanks, recovery from a failed fetch, an order arriving late and a change of language.
 */
using Brevanto.Autoplay.Fakes;
using Brevanto.Desktop.StandIns;
using Brevanto.Game.Services;

namespace Brevanto.Tests.Game.Services;

public class DonationTests
{
    [Fact]
    public void The_test_store_goes_from_prices_through_its_sheet_to_thanks()
    {
        var game = TestGame.AtMainMenu(setup: new() { Language = Language.German, Services = platform => platform with { Store = new TestStore() } });
        OpenPanel(game);
        game.Click("ToggleDonar10");
        Assert.StartsWith("10,00 €: ", game.TextOf("txt10e"));

        // Cancelling must bring no thanks and leave the panel usable, since the same button then
        // starts the purchase that is confirmed.
        game.Click("BtnDonar");
        game.Click("BtnCancelar");
        Assert.False(game.Shows("PantMensjAgradecerDonar"));

        game.Click("BtnDonar");
        game.Click("BtnConfirmar");
        game.Click("btnOkDonado");
        game.ShouldShow("PantallaAjustes");
        Assert.Contains("Purchase confirmed- Product: donar4", game.Log.Lines);
    }

    [Theory]
    [InlineData(Behaviour.Fails)]
    [InlineData(Behaviour.Hangs)]
    [InlineData(Behaviour.Throws)]
    public void A_store_in_trouble_ends_in_a_retry_that_really_fetches(Behaviour behaviour)
    {
        var game = TestGame.AtMainMenu();
        // Set before the panel opens, so that its request for prices already meets the trouble.
        game.Store.Behaviour = behaviour;
        OpenPanel(game);
        game.ShouldShow("BtnRecuperar", withinSeconds: 20);
        Assert.False(game.Shows("PantallaLoading") || game.Shows("CantidadesPago"));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Products fetch failed for 5 products", StringComparison.Ordinal));

        (game.Store.Behaviour, game.Device.IsOnline) = (Behaviour.Works, false);
        // The store works again but the device is offline, so this retry ends in the notice about
        // the connection. Only the retry made online brings the prices.
        game.Click("BtnRecuperar");
        game.Click("okNoInternet");
        game.Device.IsOnline = true;
        game.Click("BtnRecuperar");
        game.ShouldShow("CantidadesPago");
        Assert.Equal("$3.99: Soda and popcorn", game.TextOf("txt5e"));
    }

    [Fact]
    public void An_order_that_arrives_after_its_scene_is_confirmed_and_the_connection_is_kept()
    {
        var game = TestGame.AtMainMenu();
        OpenPanel(game);
        game.Click("BtnDonar");
        // Replaces the scene that holds the panel before the order is delivered.
        game.Stage.Scenes.Load(SceneNames.Start);
        game.Step();

        game.Store.Listener.OnPurchasePending(new Order("donar1"));
        game.Store.Listener.OnPurchasePending(new Order("something else"));
        OpenPanel(game);

        Assert.True(game.Shows("CantidadesPago"));
        // The unknown order leaves no confirm call, and opening the panel a second time adds
        // neither a connect nor a fetch.
        Assert.Equal(["connect", "fetch", "buy donar1", "confirm donar1"], game.Store.Calls);
    }

    [Fact]
    public void A_change_of_language_keeps_the_prices_and_rewords_the_descriptions()
    {
        var game = TestGame.AtMainMenu();
        OpenPanel(game);
        // Closes the panel, picks French and opens the panel again: the price stays in dollars
        // while the description changes.
        Array.ForEach(["BtnNoDonar", "dropDownIdiomas", "French", "BtnDonacion"], game.Click);

        Assert.Equal("$5.99: Fais plus d'applications comme celle-ci :)", game.TextOf("txt20e"));
    }

    /// <summary>
    /// Needs the main menu on screen, with the panel closed.
    /// </summary>
    private static void OpenPanel(TestGame game)
    {
        game.Click("BtnAjustes");
        game.Click("BtnDonacion");
    }
}
