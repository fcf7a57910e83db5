// What every shader of models starts from.

uniform vec4 tint;
uniform float covering;             // 1, or 0 for light that only adds to what is behind
uniform float solid;                // 1 for an opaque material, which only its tint can fade
uniform float _Alpha = 1.0;
uniform vec4 _Color = vec4(1.0);
uniform vec4 _Flash = vec4(0.0);    // alpha is how far the colour replaces the model's own

#ifdef VERTEX
#include "view.glsl"

layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 glowAndBone;

#ifdef FIGURE_PIECES
uniform vec4 places[3 * FIGURE_PIECES];
#define PLACE (3 * int(glowAndBone.y))
#else
uniform vec4 places[3];
#define PLACE 0
#endif

struct Corner
{
    vec3 position;
    vec3 normal;
    vec4 colour;
    float glow;
};

// Sets the vertex's place on screen and describes it in the world.
Corner placeCorner()
{
    mat3x4 place = mat3x4(places[PLACE], places[PLACE + 1], places[PLACE + 2]);
    vec3 position = vec4(localPosition, 1.0) * place;
    gl_Position = project(position);
    vec4 colour = paint * _Color;
    colour.a = mix(colour.a * _Alpha, 1.0, solid);
    return Corner(position, normalize(vec4(localNormal, 0.0) * place), colour * tint, glowAndBone.x);
}

// A lit colour as it is blended: flashed, with alpha multiplied in.
vec4 finish(vec3 colour, float alpha)
{
    return vec4(mix(colour, _Flash.rgb, _Flash.a), covering) * alpha;
}
#else
out vec4 pixel;
#endif
