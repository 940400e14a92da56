/*
 * Follows one ride on the cart from start to end. Interacting with the seat parents the player to
 * it, switches off his character controller and hand animator and gives the cart's agent its
 * speed. GoOutOldCart then undoes the parenting and both switches, and a second of forward input
 * shows that he can walk again.
 */
using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Player;
using Engine.Animation;
using Engine.Core;
using Engine.Input;
using Engine.Navigation;
using Engine.Physics;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

public class CartTests
{
    [Fact]
    public void The_player_rides_the_cart_and_getting_off_gives_him_back_his_collider_and_hands_so_he_walks_again()
    {
        var game = ItemDispatchTests.Town();
        var hero = game.Hero();
        var hands = game.Get<FPSHandRotator>();
        hands.FPS_Hand_Animator = hands.gameObject.AddComponent<Animator>();
        var cart = new GameObject(game.World, "Cart");
        cart.transform.position = new Vector3(40, 0.04f, -3);
        // Starts at 0, so the later comparison with CartSpeed reads what the interaction wrote.
        var agent = cart.AddComponent<NavMeshAgent>(a => a.speed = 0);
        var (seat, fired) = game.Item(new Vector3(40, 1f, -3), ItemType.OldCart);
        seat.transform.SetParent(cart.transform);

        seat.Interact(true);
        Assert.Same(seat.transform, hero.transform.Parent);
        Assert.Equal(seat.transform.position, hero.transform.position);
        Assert.True(hero.isOnOldCart);
        Assert.Equal(ItemScript.CartSpeed, agent.speed);
        Assert.Equal(1, fired());
        Assert.False(hero.characterController!.enabled);
        Assert.False(hands.FPS_Hand_Animator.enabled);

        hero.GoOutOldCart();
        Assert.Null(hero.transform.Parent);
        Assert.False(hero.isOnOldCart);
        Assert.True(hero.characterController!.enabled);
        Assert.True(hands.FPS_Hand_Animator.enabled);

        // He gets a second to settle before the position is read, so only the walk counts towards
        // the 2 units.
        game.Advance(1f);
        var before = game.Position();
        game.Input().SetAxis(InputNames.Vertical, 0.9f);
        game.Advance(1f);
        Assert.True(Vector3.Distance(before, game.Position()) > 2f, "he walks");
    }
}
