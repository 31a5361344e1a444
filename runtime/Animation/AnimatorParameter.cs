namespace LanternStreet.Runtime.Animation;

public enum AnimatorParameterType : byte { Bool, Int, Float, Trigger }

/// <summary>A named value the game sets and transitions test; <see cref="Default"/> is its value when an animator starts.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default);
