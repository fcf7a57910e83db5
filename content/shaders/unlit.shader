// Vertex colours as they are.
#include "model.glsl"

between vec4 colour;

#ifdef VERTEX
void main()
{
    Corner corner = placeCorner();
    colour = finish(corner.colour.rgb, corner.colour.a);
}
#else
void main()
{
    pixel = colour;
}
#endif
