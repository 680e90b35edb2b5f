/*
 * Holds a character template as plain data, split into the field values of the character and the
 * parameters and states of its animator. The arrays start empty instead of null, so a part that is
 * not filled in can still be looped over.
 */
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The JSON description of a character template: its sheet, its field values and its animator.</summary>
internal sealed class CharacterFile
{
    public string id = "";
    public string texture = "";
    public string frameList = "";
    public CharacterValues character = new();
    public AnimatorFile animator = new();

    internal sealed class CharacterValues
    {
        public string? idleClip;
        public string[] singLongClip = [];
        /// <summary>
        /// The scales and the camera offset start at 1, the same values the Character fields of
        /// these names start with.
        /// </summary>
        public float idleSpeedScale = 1;
        public string? icon;
        public string? iconDie;
        public float offsetShowCam = 1;
        public bool isHeroTemplate;
        public float characterSelectionScale = 1;
        public KovoColor? color;
        /// <summary>
        /// Null tells a colour that was not given from black, which is a real value with r, g and b
        /// at 0.
        /// </summary>
        public ColorValue? colorChangeWhenMiss;
        public bool isSwapCharacter;
        public string tag = "";
        public string[] tags = [];
        public bool isCustomHealthBarColor;
        public ColorValue? healthBarColor;
        public float frameWidth;
        public float frameHeight;
    }

    internal sealed class ColorValue
    {
        public float r;
        public float g;
        public float b;
        /// <summary>
        /// Starts at 1, so a colour given only as r, g and b is opaque.
        /// </summary>
        public float a = 1;

        public Color ToColor() => new(r, g, b, a);
    }

    internal sealed class AnimatorFile
    {
        public string? defaultState;
        public ParameterValue[] parameters = [];
        public StateValue[] states = [];
    }

    internal sealed class ParameterValue
    {
        public string name = "";
        public string kind = "";
        public float defaultValue;
    }

    internal sealed class StateValue
    {
        public string name = "";
        public string[] frames = [];
        public float frameRate = 12;
        public bool loop;
        public string? trigger;
        public string? speedParameter;
        public string? next;
    }
}
