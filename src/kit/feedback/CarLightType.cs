/*
 * Names lamp kinds and turn signals; CarLighting pairs each signal but Off with one kind.
 */
namespace Vexo;

public enum CarLightType
{
    Main,
    Brake,
    TurnLeft,
    TurnRight,
    Reverse,
    Alarm,
}

public enum TurnsStates
{
    Off,
    Left,
    Right,
    Alarm,
}
