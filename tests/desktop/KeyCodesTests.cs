/*
 * Checks how SDL's key codes become the game's keys: both Enters give the same one, E its capital,
 * and F1 none. The second test carries the keypad's Enter through to a text field of the editor.
 */
using SDL;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class KeyCodesTests
{
    [Theory]
    [InlineData(SDL_Keycode.SDLK_RETURN, '\r')]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, '\r')]
    [InlineData(SDL_Keycode.SDLK_E, 'E')]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, '\e')]
    [InlineData(SDL_Keycode.SDLK_F1, null)]
    public void Each_key_reaches_the_game_as_the_key_it_reads(SDL_Keycode code, char? key) =>
        Assert.Equal(key is { } character ? new KeyboardKey(character) : null, KeyCodes.Of(code));

    [Fact]
    public void The_keypad_s_Enter_ends_typing_in_the_editor_as_Enter_does()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.Click("PropertiesButton");
        game.Click("ProgressionSteps");
        Input.TypeText("40");
        game.Step();

        // Of has to give a key here, as Value throws on null.
        game.PressKey(KeyCodes.Of(SDL_Keycode.SDLK_KP_ENTER)!.Value);
        game.Step();

        // The steps are counted as typing ends, and no more than the editor has rows for.
        Assert.Equal(("15", false), (game.Read("ProgressionSteps"), Input.WantsText));
    }
}
