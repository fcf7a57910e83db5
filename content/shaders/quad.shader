// Sprites, text and particles. Colours and textures have alpha multiplied in.

between vec2 uv;
between vec4 colour;

#ifdef VERTEX
#include "view.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 paint;

void main()
{
    uv = place;
    colour = paint;
    gl_Position = project(position);
}
#else
uniform sampler2D picture;
out vec4 pixel;

// Quads of plain colour have their uv far below this.
const float NoUv = -1000.0;

void main()
{
    pixel = colour * max(texture(picture, uv), step(uv.x, NoUv));
}
#endif
