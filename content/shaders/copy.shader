// Copies an image.
#include "pass.glsl"

#ifndef VERTEX
void main()
{
    pixel = texture(source, uv);
}
#endif
