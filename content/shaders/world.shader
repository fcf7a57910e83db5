// Scenery and figures of a stage, under the stage's lamps.
uniform vec4 stageLights[11];
uniform int stageLampCount;

#define lights stageLights
#define lampCount stageLampCount
#include "night.glsl"
