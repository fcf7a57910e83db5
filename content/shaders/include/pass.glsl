// What every full-screen pass starts from: the file that includes this is only the fragment stage.

uniform sampler2D source;
uniform vec2 sourcePixel;   // the size of one of its pixels in uv

between vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
out vec4 pixel;
#endif
