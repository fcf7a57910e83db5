// Standing water and wet ground: scenery under the stage's lamps, which also shows the hero's light around him.
uniform vec4 stageLights[11];
uniform int stageLampCount;

#define lights stageLights
#define lampCount stageLampCount
#define HERO_SHEEN
#include "night.glsl"
