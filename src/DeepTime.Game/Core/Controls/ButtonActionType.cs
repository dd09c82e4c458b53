/*
 * Indexes InputControl's table, so the values must run unbroken from zero.
 */
namespace DeepTime.Game.Core;

public enum ButtonActionType
{
    Action1,
    Action2,
    Action3,
    Action4,
    Action5,
    Action6,
    Action7,
    Action8,
    Action9,
    Action10,
}
