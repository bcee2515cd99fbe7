; Moving air, loudest at the share `peak` of its length: near 0 a hiss, near 1 a swell.
; defaults: length=1 pitch=600 glide=2 peak=0.5 width=0.8
instr 1
  iPitch, iGlide, iPeak, iWidth passign 4
  kPitch expon iPitch, p3, iPitch * iGlide
  aNoise random -1, 1
  aAir = butterlp(butterbp(aNoise, kPitch, kPitch * iWidth), min:k(kPitch * 4, k(11000)))
  out aAir * transeg:a(0, p3 * iPeak, 2, 0.3, p3 * (1 - iPeak), -3, 0)
endin
