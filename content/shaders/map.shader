// The world behind the menu, under the menu's lamps.
uniform vec4 menuLights[21];
uniform int menuLampCount;

#define lights menuLights
#define lampCount menuLampCount
#include "night.glsl"
