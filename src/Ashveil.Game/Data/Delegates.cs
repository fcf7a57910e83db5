/*
 * Declares callback types without a result, which differ in their arguments: none, a bool, or one
 * to three ints.
 */
namespace Ashveil.Game;

public delegate void Delegate_Void();

public delegate void Delegate_Void_SetBool(bool state);

public delegate void Delegate_Void_SetInt(int value);

public delegate void Delegate_Void_SetInt2(int first, int second);

public delegate void Delegate_Void_SetInt3(int first, int second, int third);
