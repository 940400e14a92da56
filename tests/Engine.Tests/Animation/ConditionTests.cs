/*
 * Builds a controller with one parameter and one guarded transition for each row, sets the
 * parameter, steps the animator once and reads the current state. Because the transition has no
 * exit time, ending in "moved" shows that the condition held, and staying in "rest" shows that it
 * did not.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class ConditionTests
{
    /// <summary>
    /// Any type other than "float" or "int" falls through to a bool parameter, matching the default
    /// branch in the test. Parameters start at 0 or false.
    /// </summary>
    static AnimatorController Controller(string type, string mode, string? value)
    {
        var declared = type switch
        {
            "float" => """{ "floats": { "p": 0 } }""",
            "int" => """{ "ints": { "p": 0 } }""",
            _ => """{ "bools": { "p": false } }""",
        };
        // The value goes in unquoted, so "0.5" becomes a JSON number. With null the field is left
        // out entirely, as the bool rows need.
        var valueField = value == null ? "" : $", \"value\": {value}";
        return AnimatorControllers.Parse($$"""
        {
          "parameters": {{declared}},
          "layers": [{ "states": [
            { "name": "rest", "length": 1, "loop": true,
              "transitions": [{ "to": "moved", "conditions": [{ "param": "p", "mode": "{{mode}}"{{valueField}} }] }] },
            { "name": "moved", "length": 1, "loop": true }
          ] }]
        }
        """, "conditions");
    }

    /// <summary>
    /// The rows that set the threshold itself pin the comparisons as strict: 0.5 is neither greater
    /// nor less than 0.5.
    /// </summary>
    [Theory]
    [InlineData("float", "greater", "0.5", 0.6f, true)]
    [InlineData("float", "greater", "0.5", 0.5f, false)]
    [InlineData("float", "less", "0.5", 0.4f, true)]
    [InlineData("float", "less", "0.5", 0.5f, false)]
    [InlineData("int", "greater", "2", 3f, true)]
    [InlineData("int", "less", "2", 2f, false)]
    [InlineData("int", "equals", "2", 2f, true)]
    [InlineData("int", "equals", "2", 3f, false)]
    [InlineData("int", "notEquals", "2", 3f, true)]
    [InlineData("int", "notEquals", "2", 2f, false)]
    [InlineData("bool", "true", null, 1f, true)]
    [InlineData("bool", "true", null, 0f, false)]
    [InlineData("bool", "false", null, 0f, true)]
    [InlineData("bool", "false", null, 1f, false)]
    public void A_condition_holds_exactly_when_its_parameter_passes_the_test(string type, string mode, string? value, float set, bool moves)
    {
        var animator = new Animator { runtimeAnimatorController = Controller(type, mode, value) };
        switch (type)
        {
            case "float": animator.SetFloat("p", set); break;
            case "int": animator.SetInteger("p", (int)set); break;
            default: animator.SetBool("p", set != 0); break;
        }
        animator.Update(0.02f);
        Assert.Equal(moves ? "moved" : "rest", animator.GetCurrentStateName());
    }
}
